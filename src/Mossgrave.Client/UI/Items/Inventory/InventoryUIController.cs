namespace Mossgrave.Client;

/// <summary>Knows which of the two inventory windows is current, and passes changes on to it.</summary>
public sealed class InventoryUIController(InventoryUI smallInventoryUI, BigInventoryUI bigInventoryUI) : Behaviour
{
    public readonly InventoryUI smallInventoryUI = smallInventoryUI;
    public readonly BigInventoryUI bigInventoryUI = bigInventoryUI;

    /// <summary>
    /// Whether changes are passed on. It stays true when a window is closed by other means than <see cref="ShowHideInventory"/>.
    /// </summary>
    public bool isOpen;
    public InventoryType currentInventoryType = InventoryType.BIG;

    public enum InventoryType { SMALL, BIG }

    public static InventoryUIController ui => Instance<InventoryUIController>.Required;

    private InventoryUI current => currentInventoryType == InventoryType.SMALL ? smallInventoryUI : bigInventoryUI;

    public void Show(InventoryType type)
    {
        SoundManager.manager.playSound("ui_inventory_open");
        isOpen = true;
        currentInventoryType = type;
        current.Show();
    }

    public void ShowSmallInventory() => Show(InventoryType.SMALL);

    public void ShowBigInventory() => Show(InventoryType.BIG);

    public void ShowHideInventory()
    {
        if (!bigInventoryUI.isOpen)
        {
            ShowBigInventory();
            return;
        }

        MainUI.ui.Hide();
        isOpen = false;
    }

    public void refreshItems(Item?[] items) => current.refreshItems(items);

    /// <summary>A hidden sheet is brought up to date when it is shown.</summary>
    public void refreshEquipment()
    {
        if (currentInventoryType == InventoryType.BIG && bigInventoryUI.isOpen) bigInventoryUI.refreshEquipment();
    }

    public void updateAppearance()
    {
        if (currentInventoryType == InventoryType.BIG) bigInventoryUI.updateAppearance();
    }

    protected override void OnWake() => Instance<InventoryUIController>.Claim(this);
}
