/*
 * Replaces the player's gold and gems with new totals, then refreshes the open windows that show
 * them; closed ones are left alone.
 */
namespace Mossgrave.Client;

/// <summary>The player's gold and gems.</summary>
public sealed class UpdateCurrenciesMessage : Packet
{
    public long gold;
    public int gems;

    public override void decode(BigEndianBinaryReader data)
    {
        gold = data.ReadInt64();
        gems = data.ReadInt32();
    }

    public override void run()
    {
        (Player.player.inventory.gold, Player.player.inventory.gems) = (gold, gems);
        // Only this window is handed an amount. The calls below pass none, so the inventory has to
        // hold the new totals before them.
        if (MainUI.ui.isOpen) MainUI.ui.setGems(gems);
        if (NpcShopUI.ui.isOpen) NpcShopUI.ui.updateUI();
        if (InventoryUI.ui.isOpen) InventoryUI.ui.refreshCurrencies();
        if (InventoryUIController.ui.bigInventoryUI is { isOpen: true } sheet) sheet.refreshCurrencies();
        if (CharacterCustomizationUI.ui.isOpen) CharacterCustomizationUI.ui.refreshCurrencies();
    }
}
