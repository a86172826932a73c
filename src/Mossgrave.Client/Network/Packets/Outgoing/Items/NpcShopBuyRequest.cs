/*
 * Names the goods by item id, not by shop slot, and sends the amount as one byte.
 */
namespace Mossgrave.Client;

/// <summary>Buys from a shopkeeper.</summary>
public sealed class NpcShopBuyRequest : Packet
{
    public NpcShopBuyRequest(int shopKeeperId, int buyItemId, int buyCount) : base(PacketType.NPC_SHOP_BUY)
    {
        writeInt(shopKeeperId);
        writeInt(buyItemId);
        writeByte(buyCount);
    }
}
