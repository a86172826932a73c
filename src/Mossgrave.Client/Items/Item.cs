using System.Text.Json.Serialization;

namespace Mossgrave.Client;

/// <summary>An item of the catalogue, or a copy of one that carries its own <see cref="count"/>.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(EquipmentItem), "Equipment")]
[JsonDerivedType(typeof(Weapon), "Weapon")]
[JsonDerivedType(typeof(ToolItem), "Tool")]
[JsonDerivedType(typeof(Food), "Food")]
[JsonDerivedType(typeof(Lockbox), "Lockbox")]
public class Item
{
    public const int NO_PRICE = -1;

    public ItemType itemType;
    public int itemId;
    public string name = "";
    public int count;
    public int level;
    public Rarity rarity;
    public string? iconPath;
    public string? inventoryImageName;

    /// <summary>What a shopkeeper sells it for: the player pays this.</summary>
    public int npcSellPrice = NO_PRICE;

    /// <summary>What a shopkeeper buys it for: the player receives this.</summary>
    public int npcBuyPrice = NO_PRICE;

    public string description = "";
    public bool stackable;
    public short stackSize = 1;
    public bool isCosmetic;
    public ShopCategory shopCategory;
    public CosmeticTag cosmeticTag;
    public int gemsPrice;
    public int shopCount;
    public string? equipSound;

    /// <summary>Checks the item against the rest of the content.</summary>
    public virtual bool validateItem(GameDatabase gd) => true;

    /// <summary>A copy of the same kind that shares nothing mutable. A kind that adds a list overrides this.</summary>
    internal virtual Item copy() => (Item)MemberwiseClone();
}
