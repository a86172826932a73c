/*
 * Holds the data common to the goods sold for gems, and tells System.Text.Json which subclass to
 * create from the "kind" property. A new subclass that is to be read from JSON needs its own
 * JsonDerivedType line. The data sit in public fields, which the serializer handles only when it
 * is told to include fields.
 */
using System.Text.Json.Serialization;

namespace Mossgrave.Client;

/// <summary>Something that gems buy, in the gem shop, the wardrobe or the makeover window.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(CosmeticProduct), "Cosmetic")]
[JsonDerivedType(typeof(MountProduct), "Mount")]
[JsonDerivedType(typeof(HairProduct), "Hair")]
[JsonDerivedType(typeof(HairColorProduct), "HairColor")]
[JsonDerivedType(typeof(EyeColorProduct), "EyeColor")]
[JsonDerivedType(typeof(SkinToneProduct), "SkinTone")]
[JsonDerivedType(typeof(DyeProduct), "Dye")]
[JsonDerivedType(typeof(ProductPack), "Pack")]
public class ShopProduct
{
    public ProductType productType;
    public int id;
    public string name = "";
    public string description = "";
    public ShopCategory shopCategory;
    public bool inShop;
    public int gemsPrice;

    /// <summary>How many one purchase grants.</summary>
    public int shopCount;

    public int maxOwned;
    public bool isFree;
    public List<int> includedInPacks = [];

    public ShopProduct() { }

    public ShopProduct(ProductType productType, int id) => (this.productType, this.id) = (productType, id);

    /// <summary>
    /// The same pair in the other order; the argument types alone decide which overload runs.
    /// </summary>
    public ShopProduct(int id, ProductType productType) : this(productType, id) { }

    public ShopProduct(int productID, ProductType productType, int gemsPrice, string productName)
        : this(productType, productID) => (this.gemsPrice, name) = (gemsPrice, productName);
}
