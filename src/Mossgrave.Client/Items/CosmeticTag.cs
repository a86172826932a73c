namespace Mossgrave.Client;

/// <summary>Where a cosmetic comes from.</summary>
public enum CosmeticTag
{
    WorldDrop = 0,
    Quest = 1,
    Achievement = 2,
    Recipe = 3,
    Event = 4,
    Membership = 5,
    GemShop = 6,
    Legacy = 7,
}
