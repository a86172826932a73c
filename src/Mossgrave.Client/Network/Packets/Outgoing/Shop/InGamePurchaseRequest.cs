namespace Mossgrave.Client;

/// <summary>Buys a product at the price in gems that the player confirmed.</summary>
public sealed class InGamePurchaseRequest : Packet
{
    public const int PRODUCT_PURCHASE = 0;

    public InGamePurchaseRequest(int productID, int price) : base(PacketType.INGAME_PURCHASE)
    {
        writeByte(PRODUCT_PURCHASE);
        writeInt(productID);
        writeInt(price);
    }
}
