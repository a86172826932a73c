namespace Mossgrave.Client;

public enum Rarity
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Legendary = 3,
    Mythical = 4,
}
