namespace Mossgrave.Client;

/// <summary>A step of a trade with another player.</summary>
public sealed class TradeRequest : Packet
{
    public TradeRequest(int accountID, TradeAction tradeAction) : base(PacketType.TRADE_REQUEST)
    {
        writeInt(accountID);
        writeByte((int)tradeAction);
    }

    /// <summary>With the player's own offer.</summary>
    public TradeRequest(int accountID, TradeAction tradeAction, IEnumerable<TradeOfferSlot> items, long gold)
        : this(accountID, tradeAction)
    {
        writeLong(gold);
        foreach (TradeOfferSlot slot in items)
        {
            writeShort(slot.inventoryIndex);
            writeShort(slot.count);
        }
    }

    /// <summary>With both offers as this screen shows them, so that the server can tell what was agreed to.</summary>
    public TradeRequest(
        int accountID,
        TradeAction tradeAction,
        IEnumerable<TradeOfferSlot> theirItems,
        IEnumerable<TradeOfferSlot> myItems,
        long theirGold,
        long myGold)
        : this(accountID, tradeAction)
    {
        writeOffer(theirGold, theirItems);
        writeOffer(myGold, myItems);
    }

    private void writeOffer(long gold, IEnumerable<TradeOfferSlot> items)
    {
        writeLong(gold);
        foreach (TradeOfferSlot slot in items)
        {
            writeInt(slot.itemID);
            writeShort(slot.inventoryIndex);
            writeShort(slot.count);
        }
    }
}
