namespace Mossgrave.Client;

/// <summary>The equipment slots, in their order on the wire.</summary>
public enum EquipmentType
{
    Trinket = 0,
    Body = 1,
    Head = 2,
    Legs = 3,
    Feet = 4,
    Weapon = 5,
    Shield = 6,
    Mount = 7,
    Necklace = 8,
    Ring = 9,
    Pet = 10,
}
