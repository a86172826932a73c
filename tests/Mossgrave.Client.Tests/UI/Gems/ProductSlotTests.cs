/*
 * Shows a colour with a known index in a slot, then one past the catalogue's end, and expects the
 * sample to keep its colour.
 */
namespace Mossgrave.Client.Tests;

public sealed class ProductSlotTests
{
    /// <summary>
    /// The second index must stay beyond the last entry of all three colour catalogues, or the test
    /// would show a real colour.
    /// </summary>
    private const int Known = 1, PastTheEnd = 999;

    [Theory]
    [InlineData(ProductType.HairColor)]
    [InlineData(ProductType.EyeColor)]
    [InlineData(ProductType.SkinTone)]
    public void A_colour_that_the_catalogue_lacks_leaves_the_sample_as_it_was(ProductType kind)
    {
        using var play = Playtest.InWorld();
        var slot = new ProductSlot();
        slot.setProduct(Colour(kind, Known), EquipmentType.Head, isSelected: false);
        Color shown = slot.inventoryImage.Color;

        // The same slot is used again, since what must survive is the colour left by the call
        // before.
        slot.setProduct(Colour(kind, PastTheEnd), EquipmentType.Head, isSelected: false);
        Assert.Equal(shown, slot.inventoryImage.Color);
    }

    private static ShopProduct Colour(ProductType kind, int index) => kind switch
    {
        ProductType.HairColor => new HairColorProduct { hairColorID = index },
        ProductType.EyeColor => new EyeColorProduct { eyeColorID = index },
        _ => new SkinToneProduct { skinToneID = index },
    };
}
