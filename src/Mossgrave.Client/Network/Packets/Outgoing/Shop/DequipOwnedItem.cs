namespace Mossgrave.Client;

/// <summary>Takes a cosmetic off, named by its item.</summary>
public sealed class DequipOwnedItem : Packet
{
    public DequipOwnedItem(int itemID) : base(PacketType.DEQUIP_OWNED_ITEM) => writeInt(itemID);
}
