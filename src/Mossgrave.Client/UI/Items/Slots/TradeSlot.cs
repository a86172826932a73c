namespace Mossgrave.Client;

/// <summary>A slot of the player's own offer. Its item stays in the inventory, in the linked slot.</summary>
/// <param name="updateTrade">Called when an item is offered or withdrawn.</param>
public sealed class TradeSlot(Action updateTrade, float size = GenericContainerSlot.SMALL) : DraggableSlot(SlotType.Trade, size)
{
    public ItemSlot? linkedSlot;

    public void setItem(Item? item, ItemSlot? linkedSlot)
    {
        this.linkedSlot = linkedSlot ?? this.linkedSlot;
        linkedSlot?.setInTrade(true);
        setItem(item);
        if (item is not null) updateTrade();
    }

    public override void clearSlot()
    {
        forget();
        updateTrade();
    }

    /// <summary>Empties the slot and frees the linked one without reporting a change.</summary>
    public void forget()
    {
        linkedSlot?.setInTrade(false);
        linkedSlot = null;
        setItem(null);
    }

    /// <summary>An offer names its items by inventory index, so nothing else can be offered.</summary>
    public override bool canDrop(GenericContainerSlot fromSlot, Item? item) =>
        fromSlot.slotType == SlotType.Inventory && base.canDrop(fromSlot, item);

    protected override void OnDrop(PointerEvent pointer) => DragItem.ui.droppedOnSlot(this);
}
