namespace Mossgrave.Client;

/// <summary>Picks an item up from the ground.</summary>
public sealed class PickupItemRequest : Packet
{
    public PickupItemRequest(int worldItemID) : base(PacketType.PICKUP_ITEM) => writeInt(worldItemID);
}
