using static Mossgrave.Client.GenericContainerSlot;

namespace Mossgrave.Client;

// What a drop changes here is a prediction: the server's next message replaces it.
public sealed partial class DragItem
{
    public void droppedOnSlot(GenericContainerSlot dropSlot)
    {
        if (itemSlot is not { item: { } item } held || Player.player.isDead) return;

        SoundManager.manager.playSound("ui_inventory_place");
        if (held.slotType == SlotType.Trade)
        {
            held.clearSlot();
        }
        else if (dropSlot == held)
        {
            clearItem();
        }
        else if (dropSlot.canDrop(held, item))
        {
            if (dropSlot is TradeSlot offerSlot) offer(held, item, offerSlot);
            else move(held, item, dropSlot);
        }
    }

    public void droppedOnShop()
    {
        if (itemSlot is not { } held || !canSell(held)) return;

        NpcShopUI.ui.sellItem(held.index);
        held.setItem(null);
    }

    public void swapItemWith(GenericContainerSlot dropSlot)
    {
        if (itemSlot is not { } held) return;

        var displaced = dropSlot.item;
        dropSlot.setItem(held.item);
        held.setItem(displaced);
        clearItem();
    }

    /// <summary>A sale names its item by inventory index, so nothing else can be sold.</summary>
    private static bool canSell(GenericContainerSlot slot) => slot is { slotType: SlotType.Inventory, item.npcBuyPrice: > 0 };

    private static void offer(GenericContainerSlot held, Item item, TradeSlot offerSlot)
    {
        offerSlot.linkedSlot?.setInTrade(false);
        offerSlot.setItem(item, held as ItemSlot);
    }

    private void move(GenericContainerSlot held, Item item, GenericContainerSlot dropSlot)
    {
        if (item.stackable && dropSlot.item is { } stack && stack.itemId == item.itemId) merge(held, item, dropSlot, stack);
        else if (dropSlot.item is null || held.canDrop(dropSlot, dropSlot.item)) swapItemWith(dropSlot);

        // Sent even when nothing could be predicted: the server may still merge in part.
        var (from, to) = ((ContainerType)held.slotType, (ContainerType)dropSlot.slotType);
        Network.send(ContainerActionRequest.move(from, to, held.index, dropSlot.index));
    }

    private void merge(GenericContainerSlot held, Item item, GenericContainerSlot dropSlot, Item stack)
    {
        if (item.count <= item.stackSize - stack.count)
        {
            // A new item, because the stack also belongs to the inventory, which still counts the held one.
            dropSlot.setItem(GameData.data.makeNewItem(item.itemId, stack.count + item.count));
            held.setItem(null);
        }
        clearItem();
    }
}
