namespace Mossgrave.Client;

/// <summary>Stops the job of a crafting station.</summary>
public sealed class CraftingCancelRequest : Packet
{
    public CraftingCancelRequest(int craftingStationTileIndex) : base(PacketType.CRAFTING_CANCEL) =>
        writeInt(craftingStationTileIndex);
}
