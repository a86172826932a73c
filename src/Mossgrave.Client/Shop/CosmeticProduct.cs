/*
 * Adds to a shop product what is needed to wear it: a sheet, an item and equipment type, and a
 * tag; MountProduct inherits them.
 */
namespace Mossgrave.Client;

/// <summary>A product that is worn over equipment.</summary>
public class CosmeticProduct : ShopProduct
{
    public string itemSheet = "";
    public ItemType itemType;
    public EquipmentType equipmentType;
    public CosmeticTag cosmeticTag;

    public CosmeticProduct() { }

    public CosmeticProduct(int productID, ProductType productType, int gemsPrice, string productName)
        : base(productID, productType, gemsPrice, productName) { }
}
