namespace Mossgrave.Client;

/// <summary>The progress of a station's job; times are in milliseconds.</summary>
public sealed class CraftingRefreshMessage : Packet
{
    public int stationTileIndex;
    public int recipeID;
    public int amountLeft;
    public int craftingTime;
    public int timeLeft;
    public int craftedCount;
    public int craftedItemID = -1;

    /// <summary>UTC Unix milliseconds; the job has gone on while the message waited in the queue.</summary>
    public long decodedAt;

    public override void decode(BigEndianBinaryReader data)
    {
        stationTileIndex = data.ReadInt32();
        recipeID = data.ReadInt32();
        amountLeft = data.ReadInt32();
        craftingTime = data.ReadInt32();
        timeLeft = data.ReadInt32();
        craftedCount = data.ReadInt32();
        if (data.hasMore)
            craftedItemID = data.ReadInt32();
        decodedAt = Clock.UtcMilliseconds;
    }

    public override void run() { } // PENDING
}
