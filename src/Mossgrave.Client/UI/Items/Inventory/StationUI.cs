namespace Mossgrave.Client;

/// <summary>A window that the server opens, and that is used together with the small inventory.</summary>
public abstract class StationUI : BaseUI
{
    protected static Inventory inventory => Player.player.inventory;

    /// <summary>The player may have opened something else while the server's message was on its way.</summary>
    protected void showWithInventory()
    {
        if (!isOpen) MainUI.ui.closeAnyUI();
        base.Show();
        InventoryUIController.ui.ShowSmallInventory();
    }

    protected void hideWithInventory()
    {
        base.Hide();
        InventoryUI.ui.HideIfOpen();
    }
}
