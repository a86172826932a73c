namespace Mossgrave.Client;

/// <summary>Buys back what was sold to a shopkeeper.</summary>
public sealed class BuyBackRequest : Packet
{
    public BuyBackRequest(int shopKeeperId, int itemIndex, Item item) : base(PacketType.BUY_BACK)
    {
        writeInt(shopKeeperId);
        writeByte(itemIndex);
        writeInt(item.itemId);
        writeShort(item.count);
    }
}
