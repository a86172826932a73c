namespace Mossgrave.Client;

public partial class InventoryUI
{
    /// <summary>The size of the small inventory's window.</summary>
    public const float WIDTH = 201, HEIGHT = 290;

    public readonly Label goldText = Skin.Text("0").Colored(TextColor.Gold);

    private readonly Widget? smallWindow;

    /// <summary>Quiets the world and the HUD behind the two windows. The chat stays above it, for haggling.</summary>
    private readonly Canvas? shade;

    public InventoryUI()
    {
        // On a phone the windows cover the chat, and only scraps of it would shine out.
        int shadeOrder = Game.game.isMobile ? CanvasOrder.Menu - 1 : CanvasOrder.Chat - 1;
        shade = Attach(new Canvas(Skin.Modal(new Stack()).ClickThrough(), shadeOrder) { Enabled = false });
        Root = new Stack(smallWindow = Skin.Window("Inventory", Hide,
            Skin.Inset(Skin.IconText("gold", goldText)).Padded(5, 2).Grow(),
            Skin.Inset(slotGrid(GenericContainerSlot.SlotType.Inventory, columns: 6, rows: 8))).Sized(WIDTH, HEIGHT));
    }

    /// <summary>For a window that lays the bag out in its own way.</summary>
    protected InventoryUI(Label goldText) => this.goldText = goldText;

    protected override void OnLateFrame()
    {
        shade?.Enabled = isOpen;
        if (isOpen) smallWindow?.CenterOn((stationPlace() ?? Root).ScreenRect.Center);
    }

    private static Widget? stationPlace()
    {
        var canvases = Gui.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Root is StationLayout station) return station.inventoryPlace;
        }
        return null;
    }
}
