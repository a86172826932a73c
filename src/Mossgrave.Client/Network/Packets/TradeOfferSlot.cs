namespace Mossgrave.Client;

/// <summary>One slot of a trade offer: the item, where it lies in its owner's inventory, and how many.</summary>
public readonly record struct TradeOfferSlot(int itemID, int inventoryIndex, int count)
{
    public const int SLOTS_PER_OFFER = 6;

    public static readonly TradeOfferSlot empty = new(-1, -1, -1);
}
