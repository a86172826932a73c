namespace Mossgrave.Client;

/// <summary>A price in gems. With a discount, the full price stands struck out before it.</summary>
public sealed class PriceTag : Stack
{
    private const float PRICE_SIZE = 12, STRIKE_ANGLE = -20;

    public readonly Image gemsIcon;
    public readonly Label costText, originalPriceText, discountText;

    /// <summary>The red "-25%", which the tag's owner places wherever it suits.</summary>
    public readonly Widget discountItemObj;

    private readonly Widget originalPrice;

    public PriceTag()
    {
        discountItemObj = Skin.Badge(discountText = Skin.Text().InBold()).Padded(4, 1).Centered().Hidden();
        var strike = new Image(TextColor.Bad.WithAlpha(0.7f)) { Rotation = STRIKE_ANGLE }.Tall(1).Inset(-1, 0).Floating();
        originalPrice = new Stack(originalPriceText = Skin.Text(), strike).Centered().Hidden();
        Add(new Row(gap: 3,
            originalPrice.Inset(right: 2),
            gemsIcon = Skin.Icon("gem"),
            costText = Skin.Text().Colored(TextColor.Gems).InSize(PRICE_SIZE)).Centered());
        IgnoresPointer = true;
    }

    public void show(int fullPrice, ShopDiscount? discount)
    {
        Visible = true;
        costText.Text = (discount?.price ?? fullPrice).ToString();
        originalPrice.Visible = discount is not null;
        // Nothing is a share of a free product.
        discountItemObj.Visible = discount is not null && fullPrice > 0;
        if (discount is null) return;

        originalPriceText.Text = fullPrice.ToString();
        if (fullPrice > 0) discountText.Text = $"-{MathF.Abs(1 - (float)discount.price / fullPrice) * 100:0}%";
    }

    public void hide() => Visible = discountItemObj.Visible = false;
}
