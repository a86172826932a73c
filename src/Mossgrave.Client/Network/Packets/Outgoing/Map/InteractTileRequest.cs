namespace Mossgrave.Client;

/// <summary>Uses the tile of a cell; its row is counted downward.</summary>
public sealed class InteractTileRequest : Packet
{
    public InteractTileRequest(int x, int y, int id) : base(PacketType.INTERACT_TILE)
    {
        writeInt(x);
        writeInt(y);
        writeInt(id);
    }
}
