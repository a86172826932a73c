namespace Mossgrave.Client;

public sealed class Weapon : EquipmentItem
{
    /// <summary>Seconds between swings.</summary>
    public float coolDown;

    public bool isTwoHanded;
}
