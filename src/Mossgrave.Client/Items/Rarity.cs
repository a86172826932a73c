namespace Mossgrave.Client;

/// <summary>How rare an item is, which gives its name a colour.</summary>
public enum Rarity
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Legendary = 3,
    Mythical = 4,
}
