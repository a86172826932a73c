/*
 * Adds dropping, the greying of offered items and a right-click shortcut to the draggable slot.
 * Clicks and drops are handed on to DragItem. While the bank is open, a right click also sends a
 * request to the server, and the slot itself changes only when setItem is called.
 */
using static Mossgrave.Client.ContainerActionRequest;

namespace Mossgrave.Client;

/// <summary>A slot that items are dragged out of and dropped into.</summary>
public class ItemSlot(GenericContainerSlot.SlotType slotType, float size = GenericContainerSlot.SMALL)
    : DraggableSlot(slotType, size)
{
    private static readonly Color inTradeColor = new(0.635f, 0.635f, 0.635f, 0.2f);

    public void setIndex(int index) => this.index = index;

    public override void setItem(Item? item)
    {
        base.setItem(item);
        // Without this, a slot emptied during a trade would stay grey and ignore the pointer for
        // its next item.
        if (item is null) setInTrade(false);
    }

    /// <summary>An offered item is greyed, and its slot ignores the pointer.</summary>
    public void setInTrade(bool flag)
    {
        setImageColor(flag ? inTradeColor : Color.White);
        BlocksPointer = !flag;
        isInTrade = flag;
    }

    public override bool canDrop(GenericContainerSlot fromSlot, Item? item)
    {
        // Only the bank holds over-full stacks, so a swap must not carry one out of it.
        bool staysInBank = fromSlot.slotType == SlotType.Bank && slotType == SlotType.Bank;
        // Only a swap of different items counts. With a stackSize of 100, a bank stack of 150 is
        // refused by a bag slot that holds something else, but an empty slot passes this test.
        bool swapsOverFull = item is not null && this.item is { } own && own.itemId != item.itemId
            && (isOverFull(own) || isOverFull(item));
        return (staysInBank || !swapsOverFull) && base.canDrop(fromSlot, item);
    }

    protected override void OnClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
        {
            base.OnClick(pointer);
        }
        else if (pointer.Button == MouseButton.Right)
        {
            if (BankUI.ui.isOpen) depositOrWithdraw();
            DragItem.ui.endDrag(this);
        }
    }

    protected override void OnDrop(PointerEvent pointer) => DragItem.ui.droppedOnSlot(this);

    private static bool isOverFull(Item stack) => stack.count > stack.stackSize;

    private void depositOrWithdraw()
    {
        // Slots of other types send nothing, even while the bank is open.
        if (slotType == SlotType.Inventory)
            Network.send(new ContainerActionRequest(ContainerAction.DEPOSIT, ContainerType.Inventory, ContainerType.Bank, index));
        else if (slotType == SlotType.Bank)
            Network.send(new ContainerActionRequest(ContainerAction.WITHDRAW, ContainerType.Bank, index));
    }
}
