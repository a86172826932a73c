namespace Mossgrave.Client;

/// <summary>A step of a trade, taken by the other player or by the server.</summary>
public sealed class TradeRequestMessage : Packet
{
    public int characterID;
    public TradeAction tradeAction;
    public string playerName = "";
    public long gold;
    public List<TradeOfferSlot> offer = [];

    public override void decode(BigEndianBinaryReader data)
    {
        characterID = data.ReadInt32();
        tradeAction = (TradeAction)data.ReadByte();
        if (tradeAction == TradeAction.OPEN_TRADE)
        {
            playerName = data.ReadString();
        }
        else if (tradeAction == TradeAction.UPDATE_TRADE)
        {
            gold = data.ReadInt64();
            offer = data.ReadList(
                TradeOfferSlot.SLOTS_PER_OFFER,
                static slot => new TradeOfferSlot(slot.ReadInt32(), slot.ReadInt16(), slot.ReadInt16()));
        }
    }

    public override void run() { } // PENDING
}
