namespace Mossgrave.Client;

/// <summary>Asks for the gem shop's offers: all of them, or those of a category and a kind of item.</summary>
public sealed class ShopGetRequest() : Packet(PacketType.SHOP_OPEN)
{
    public ShopGetRequest(ShopCategory category) : this() => writeByte((int)category);

    public ShopGetRequest(ShopCategory category, ItemType itemType) : this(category) => writeShort((int)itemType);
}
