/*
 * Reads pairs of product id and amount into a dictionary, gives it to the inventory, and refreshes
 * the open windows that depend on it.
 */
namespace Mossgrave.Client;

/// <summary>How many of each product the account owns.</summary>
public sealed class UpdateOwnedItemsMessage : Packet
{
    public readonly Dictionary<int, int> ownedProducts = [];

    public override void decode(BigEndianBinaryReader data)
    {
        // A count of zero or less reads nothing and leaves the dictionary empty.
        for (int left = data.ReadInt32(); left > 0; left--)
        {
            int productID = data.ReadInt32();
            if (!ownedProducts.TryAdd(productID, data.ReadByte()))
                throw new InvalidDataException($"Product {productID} is listed twice.");
        }
    }

    public override void run()
    {
        // Set before the refreshes, so the windows find the new amounts.
        Player.player.inventory.ownedProducts = ownedProducts;
        if (ShopUI.ui.isOpen) ShopUI.ui.updateView();
        if (CosmeticsUI.ui.isOpen) CosmeticsUI.ui.refresh();
        if (CharacterCustomizationUI.ui.isOpen) CharacterCustomizationUI.ui.refresh();
    }
}
