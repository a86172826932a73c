namespace Mossgrave.Client;

/// <summary>
/// The root of a window that opens with the small inventory: the two stand side by side in the middle of the screen.
/// </summary>
public sealed class StationLayout : Stack
{
    private const float GAP = 4;

    /// <summary>The room that the inventory moves into.</summary>
    public readonly Widget inventoryPlace = new Stack().Wide(InventoryUI.WIDTH);

    /// <param name="window">At most 420 wide.</param>
    public StationLayout(Widget window) => Add(new SafeAreaContainer(new Row(GAP, window, inventoryPlace).Centered()));
}
