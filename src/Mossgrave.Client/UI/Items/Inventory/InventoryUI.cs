namespace Mossgrave.Client;

/// <summary>
/// The bag and the gold. By itself it is the small inventory, which opens beside a bank, shop, trade or crafting window.
/// </summary>
public partial class InventoryUI : ContainerUI
{
    /// <summary>The small inventory.</summary>
    public static InventoryUI ui => Instance<InventoryUI>.Required;

    public override void Show() => Show(0);

    public override void Show(int tab)
    {
        base.Show(tab);
        generateView();
    }

    /// <summary>Closes whatever opened the inventory, and whatever it opened.</summary>
    public override void Hide()
    {
        if (!isOpen) return;

        base.Hide();
        ItemHoverUI.hideItemPopups();
        BankUI.ui.HideIfOpen();
        TradeUI.ui.HideIfOpen();
        NpcShopUI.ui.HideIfOpen();
        CraftingUI.ui.HideIfOpen();
    }

    public void generateView() => refreshItems(Player.player.inventory.inventoryItems);

    public override void refreshItems(Item?[] items)
    {
        refreshCurrencies();
        base.refreshItems(items);
    }

    public virtual void refreshCurrencies() => goldText.Text = Player.player.inventory.gold.ToString();

    protected override void OnWake() => Instance<InventoryUI>.Claim(this);
}
