/*
 * Spreads a run of products over eight fixed cells and blanks those left over, so a row can be
 * refilled with a shorter run.
 */
namespace Mossgrave.Client;

/// <summary>A row of the makeover window's cells.</summary>
public sealed class ProductRowEntry : Stack
{
    public const int LENGTH = 8, HEIGHT = 38;

    /// <summary>
    /// Slots of 36 with an inset of 1 above and below fill the height of 38.
    /// </summary>
    private const int GAP = 2, SLOT_HEIGHT = HEIGHT - GAP;

    public readonly ProductSlot[] slots = [.. Enumerable.Range(0, LENGTH).Select(_ => new ProductSlot().Tall(SLOT_HEIGHT))];

    public ProductRowEntry() => Add(new Grid(LENGTH, GAP, slots).Inset(0, GAP / 2));

    /// <param name="products">From the row's first one on.</param>
    public void SetData(IEnumerable<ShopProduct> products, EquipmentType equipmentType, int? selectedProductId)
    {
        foreach (var (place, slot) in slots.Index())
        {
            if (products.ElementAtOrDefault(place) is { } product)
                slot.setProduct(product, equipmentType, product.id == selectedProductId);
            else
                slot.setEmpty();
        }
    }
}
