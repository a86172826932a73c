namespace Mossgrave.Client;

/// <summary>What kind of thing a product is.</summary>
public enum ProductType
{
    HairColor = 3,
    HairType = 4,
    EyeColor = 5,
    SkinTone = 6,
    Dye = 7,
    Cosmetic = 8,
    Mount = 9,
    GuildExpand = 10,
    InventoryExpand = 11,
    BankExpand = 12,
    Pack = 13,
}
