/*
 * Shows discounts on one price tag and checks the price and the share taken off, which is hidden
 * when the full price is zero.
 */
namespace Mossgrave.Client.Tests;

public sealed class PriceTagTests
{
    [Fact]
    public void A_discount_shows_its_share_of_the_full_price_and_none_of_nothing()
    {
        using var play = Playtest.AtTitle();
        var tag = new PriceTag();
        foreach (var (full, price, share) in new[] { (100, 75, "-25%"), (0, 5, null), (0, 0, null) })
        {
            tag.show(full, new ShopDiscount(productId: 1, price, timeLeft: 1000));
            // A hidden label reads as null whatever its text. Reusing the tag makes the second
            // case prove that the first one's label is hidden again.
            Assert.Equal((price.ToString(), share), (tag.costText.Text, tag.discountItemObj.Visible ? tag.discountText.Text : null));
        }
    }
}
