namespace Mossgrave.Client;

/// <summary>Sells the contents of an inventory slot to a shopkeeper.</summary>
public sealed class NpcShopSellRequest : Packet
{
    public NpcShopSellRequest(int shopKeeperId, int itemIndex) : base(PacketType.NPC_SHOP_SELL)
    {
        writeInt(shopKeeperId);
        writeByte(itemIndex);
    }
}
