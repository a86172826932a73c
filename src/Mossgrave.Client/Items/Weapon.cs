namespace Mossgrave.Client;

/// <summary>Equipment to attack with.</summary>
public sealed class Weapon : EquipmentItem
{
    /// <summary>Seconds between swings.</summary>
    public float coolDown;

    public bool isTwoHanded;
}
