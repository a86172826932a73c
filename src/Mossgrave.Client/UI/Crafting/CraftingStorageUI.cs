/*
 * Shows a station's items in a fixed grid of 36 slots, which refreshItems fills by matching each
 * slot's index to a place in the array.
 */
namespace Mossgrave.Client;

/// <summary>A station's finished items, which are dragged from here into the inventory.</summary>
public sealed class CraftingStorageUI : TabPage
{
    private const int COLUMNS = 9, ROWS = 4;

    public readonly List<NoInputSlot> slots;

    public CraftingStorageUI(Button tab)
        : this(tab, [.. Enumerable.Range(0, COLUMNS * ROWS).Select(index => new NoInputSlot(index, GenericContainerSlot.LARGE))])
    {
    }

    /// <summary>
    /// The base constructor needs the slots for its layout before the field can be set, so the list
    /// is made first and passed in.
    /// </summary>
    private CraftingStorageUI(Button tab, List<NoInputSlot> slots) : base(tab, layoutOf(slots)) => this.slots = slots;

    public void refreshItems(Item?[] items)
    {
        // With 5 items, slots 0 to 4 are filled and the other 31 get null.
        foreach (var slot in slots) slot.setItem(items.ElementAtOrDefault(slot.index));
    }

    private static Image layoutOf(List<NoInputSlot> slots) => Skin.Panel(new Column(gap: 10,
        new Grid(COLUMNS, gap: 2, slots).Centered(),
        Skin.Caption("Drag what you have made into your inventory.").TextCentered())
    { Justify = Align.Center }.Grow());
}
