namespace Mossgrave.Client;

/// <summary>The tabs of the gem shop.</summary>
public enum ShopCategory
{
    NONE = 0,
    HOT_DEAL = 1,
    BUNDLES = 3,
    MOUNTS = 4,
    PETS = 5,
    WEAPONS = 6,
    HEADWEAR = 7,
    DYES = 8,
    OUTFITS = 9,
    HAIRPACKS = 10,
    HAIRCOLORS = 11,
}
