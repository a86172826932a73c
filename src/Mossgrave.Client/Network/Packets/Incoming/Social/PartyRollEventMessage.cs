namespace Mossgrave.Client;

/// <summary>The party rolls for an item; the time left is in milliseconds from the start time.</summary>
public sealed class PartyRollEventMessage : Packet
{
    public int id;
    public int itemID;
    public int itemCount;
    public int timeLeft;
    public long startTime;

    public override void decode(BigEndianBinaryReader data)
    {
        id = data.ReadInt16();
        itemID = data.ReadInt32();
        itemCount = data.ReadInt16();
        timeLeft = data.ReadInt32();
        startTime = Clock.UtcMilliseconds;
    }

    public override void run() => PartyRollUI.ui.showNewEntry(new PartyRollEvent(id, itemID, itemCount, timeLeft, startTime));
}
