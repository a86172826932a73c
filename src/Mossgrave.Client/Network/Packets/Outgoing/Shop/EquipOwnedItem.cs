namespace Mossgrave.Client;

/// <summary>Wears an owned cosmetic, named by its product.</summary>
public sealed class EquipOwnedItem : Packet
{
    public EquipOwnedItem(int productID) : base(PacketType.EQUIP_OWNED_ITEM) => writeInt(productID);
}
