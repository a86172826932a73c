namespace Mossgrave.Client;

/// <summary>A character's class.</summary>
public enum PlayerClass
{
    Warrior = 0,
    Rogue = 1,
    Priest = 2,
    Mage = 3,
}
