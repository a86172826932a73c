/*
 * Builds the bank window: page tabs and a usage caption over one grid of slots that the pages
 * share.
 */
namespace Mossgrave.Client;

public sealed partial class BankUI
{
    /// <summary>As many pages as one-byte indexes can fill.</summary>
    private static readonly string[] tabNames = ["I", "II", "III", "IV", "V"];

    private readonly Button[] tabButtons;
    private readonly Label usageText = Skin.Caption();

    public BankUI()
    {
        tabButtons = [.. tabNames.Select((name, tab) => Skin.Tab(name, () => Show(tab)).AtLeast(width: 26))];
        // This makes 48 slots a page, so five pages use indexes 0 to 239; a sixth would run past
        // 255.
        var slots = slotGrid(GenericContainerSlot.SlotType.Bank, columns: 6, rows: 8);
        Root = new StationLayout(Skin.Window("Bank", Hide,
            Skin.Tabbed([.. tabButtons, new Spacer(), usageText], Skin.Inset(slots))
                .At(Anchor.Bottom).Grow()).Sized(InventoryUI.WIDTH, InventoryUI.HEIGHT));
    }
}
