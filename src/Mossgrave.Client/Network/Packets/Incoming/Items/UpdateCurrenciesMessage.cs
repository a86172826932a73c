namespace Mossgrave.Client;

/// <summary>The player's gold and gems.</summary>
public sealed class UpdateCurrenciesMessage : Packet
{
    public long gold;
    public int gems;

    public override void decode(BigEndianBinaryReader data)
    {
        gold = data.ReadInt64();
        gems = data.ReadInt32();
    }

    public override void run() { } // PENDING
}
