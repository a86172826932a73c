/*
 * Reads the gem shop's offers, hands them to the shop, and refreshes the prices in the cosmetics
 * window if that is open.
 */
namespace Mossgrave.Client;

/// <summary>The gem shop's current offers.</summary>
public sealed class ShopCategoryMessage : Packet
{
    /// <summary>
    /// Wire size of one offer, 2 * 4 + 8 = 16 bytes; it must match the reads in decode.
    /// </summary>
    private const int OFFER_BYTES = 2 * sizeof(int) + sizeof(long);

    public ShopDiscount[] discounts = [];

    public override void decode(BigEndianBinaryReader data) =>
        discounts = data.ReadArray(data.ReadInt16(), OFFER_BYTES,
            static offer => new ShopDiscount(offer.ReadInt32(), offer.ReadInt32(), offer.ReadInt64()));

    public override void run()
    {
        ShopUI.ui.updateShop(discounts);
        if (CosmeticsUI.ui.isOpen) CosmeticsUI.ui.refreshPrices();
    }
}
