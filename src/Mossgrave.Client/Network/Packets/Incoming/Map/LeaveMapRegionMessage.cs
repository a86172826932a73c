namespace Mossgrave.Client;

/// <summary>The player left a region, whose cells go back to how they were authored.</summary>
public sealed class LeaveMapRegionMessage : Packet
{
    public int regionIndex;

    public override void decode(BigEndianBinaryReader data) => regionIndex = data.ReadInt32();

    public override void run() { } // PENDING
}
