namespace Mossgrave.Client;

/// <summary>The account's bank, beside the small inventory.</summary>
public sealed partial class BankUI : ContainerUI
{
    /// <summary>The last contents received.</summary>
    public Item?[] items = [];

    public static BankUI ui => Instance<BankUI>.Required;

    /// <summary>Opens on the page last shown, with the old contents until the server has answered.</summary>
    public override void Show()
    {
        // The player may have opened something else while the banker's answer was on its way.
        if (!isOpen) MainUI.ui.closeAnyUI();
        Show(currentTab);
        InventoryUIController.ui.ShowSmallInventory();
        Network.send(new ContainerRequest(ContainerType.Bank));
    }

    public override void Show(int tab)
    {
        UIManager.instance.activeUI = this;
        base.Show(tab);
        refreshItems(items);
    }

    public override void Hide()
    {
        if (!isOpen) return;

        base.Hide();
        InventoryUI.ui.HideIfOpen();
        UIManager.instance.Hide(this);
    }

    public override void refreshItems(Item?[] items)
    {
        base.refreshItems(items);
        this.items = items;
        usageText.Text = $"{items.Count(item => item is not null)} / {items.Length}";
        for (int tab = 0; tab < tabButtons.Length; tab++)
        {
            tabButtons[tab].Visible = tab == 0 || tab * itemSlots.Count < items.Length;
            tabButtons[tab].Interactable = tab != currentTab;
        }
    }

    protected override void OnWake() => Instance<BankUI>.Claim(this);
}
