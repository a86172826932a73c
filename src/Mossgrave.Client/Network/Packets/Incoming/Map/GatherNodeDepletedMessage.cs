namespace Mossgrave.Client;

/// <summary>A rock or a tree was used up.</summary>
public sealed class GatherNodeDepletedMessage : Packet
{
    private const int CELL_SIZE = 16;

    /// <summary>In world units.</summary>
    public Vector2 position;
    public int primaryTileID;
    public bool isFlipped;
    public Direction direction;

    public override void decode(BigEndianBinaryReader data)
    {
        position = new Vector2(data.ReadInt32(), -data.ReadInt32()) * CELL_SIZE;
        primaryTileID = data.ReadInt16();
        isFlipped = data.ReadBoolean();
        direction = (Direction)data.ReadByte();
    }

    public override void run() { } // PENDING
}
