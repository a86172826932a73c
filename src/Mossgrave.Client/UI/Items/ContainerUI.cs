namespace Mossgrave.Client;

/// <summary>A window that shows a container one page at a time.</summary>
public abstract class ContainerUI : BaseUI
{
    private const float SLOT_GAP = 1;

    /// <summary>One page, in display order.</summary>
    public readonly List<ItemSlot> itemSlots = [];
    public int currentTab;

    public virtual void Show(int tab)
    {
        base.Show();
        currentTab = tab;
    }

    /// <param name="items">The whole container. Slots beyond its end are shown empty.</param>
    public virtual void refreshItems(Item?[] items)
    {
        int index = itemSlots.Count * currentTab;
        foreach (var slot in itemSlots)
        {
            slot.index = index++;
            slot.setItem(items.ElementAtOrDefault(slot.index));
        }
    }

    public virtual void clearTrades()
    {
        foreach (var slot in itemSlots) slot.setInTrade(false);
    }

    /// <summary>For constructors: makes the slots of a page and returns their grid.</summary>
    protected Grid slotGrid(
        GenericContainerSlot.SlotType slotType, int columns, int rows, float size = GenericContainerSlot.SMALL)
    {
        for (int i = 0; i < columns * rows; i++) itemSlots.Add(new ItemSlot(slotType, size));
        return new Grid(columns, SLOT_GAP, itemSlots);
    }
}
