using static Mossgrave.Client.GenericContainerSlot;

namespace Mossgrave.Client;

/// <summary>Turns a press on a slot into its tooltip or into a drag, and shows the dragged item under the pointer.</summary>
public sealed partial class DragItem : BaseUI
{
    /// <summary>In interface pixels; above the toolkit's own, so that whatever is picked up can be dropped.</summary>
    private const float dragDistanceTreshhold = Gui.DragThreshold + 1;

    public readonly Image image;
    public readonly Label itemText;

    /// <summary>The slot that was pressed or is dragged from.</summary>
    public GenericContainerSlot? itemSlot;
    public Mode mode;

    private readonly Widget dragObjTransform;
    private Vector2 originalMousePos;

    /// <summary>The button or finger that pressed the slot, which need not be the first finger.</summary>
    private PointerEvent? presser;

    /// <summary>What the held slot showed when it was last looked at.</summary>
    private Item? heldItem;

    public DragItem() : base(CanvasOrder.Drag) =>
        Root = new Stack(dragObjTransform = new Stack(
            image = new Image().Fitted().Stretched(),
            itemText = Skin.WorldText().At(Anchor.BottomRight, -3, 0)).Sized(LARGE)).ClickThrough();

    public enum Mode { EMPTY, PRE_SELECT, DRAG }

    public static DragItem ui => Instance<DragItem>.Required;

    public override void Show()
    {
        updateItem();
        base.Show();
    }

    /// <param name="pointer">Without one, the mouse's left button.</param>
    public void preSelectItem(GenericContainerSlot slot, PointerEvent? pointer = null)
    {
        if (itemSlot is not null || slot.item is null)
        {
            clearItem();
            return;
        }

        (mode, itemSlot, heldItem, presser) = (Mode.PRE_SELECT, slot, slot.item, pointer);
        originalMousePos = pointerPosition;
    }

    public void pickup(GenericContainerSlot slot)
    {
        if (slot.item is not { } item) return;

        if (!isOpen) Show();
        if (NpcShopUI.ui.isOpen && canSell(slot)) NpcShopUI.ui.enableDropCanvas();
        SoundManager.manager.playSound("ui_inventory_pickup");
        mode = Mode.DRAG;
        slot.setVisibility(false);
        image.Sprite = SpriteAtlasLoader.instance.getInventorySprite(item.itemId);
        updateItem();
        updateImagePos(pointerPosition);
    }

    public void updateItem()
    {
        if (itemSlot?.item is not { count: > 0 } item)
        {
            clearItem();
            return;
        }

        itemText.showCount(item.count);
    }

    public void updateImagePos(Vector2 position) => dragObjTransform.CenterOn(position);

    /// <summary>A click that never became a drag.</summary>
    public void pointerUp(GenericContainerSlot slot)
    {
        if (mode != Mode.PRE_SELECT || itemSlot is not { } held) return;

        ItemHoverUI.ui.Show(held, held.item, held.index);
        clearItem();
    }

    public void endDrag(GenericContainerSlot slot)
    {
        if (slot == itemSlot) clearItem();
    }

    /// <summary>Puts the held item back.</summary>
    public void dropItem()
    {
        if (itemSlot is not null) clearItem();
    }

    public void clearItem()
    {
        Hide();
        if (NpcShopUI.ui.isOpen) NpcShopUI.ui.disableDropCanvas();

        // Only a pickup hides the item; showing it again would undo the colour that a window gave to the count.
        if (mode == Mode.DRAG) itemSlot?.setVisibility(true);
        (mode, itemSlot, heldItem, presser) = (Mode.EMPTY, null, null, null);
    }

    protected override void OnWake() => Instance<DragItem>.Claim(this);

    protected override void OnFrame()
    {
        if (itemSlot is not { } slot) return;

        if (!isStillHeld(slot))
        {
            clearItem();
            return;
        }

        if (slot.item != heldItem) followRefresh(slot);
        if (slot.slotType == SlotType.Static || Player.player.isDead) return;

        if (mode == Mode.DRAG) updateImagePos(pointerPosition);
        else if (canBeDropped && Vector2.Distance(pointerPosition, originalMousePos) > dragDistanceTreshhold * Gui.Scale)
            pickup(slot);
    }

    private Vector2 pointerPosition => presser?.Position ?? Mouse.Position;

    /// <summary>Only the left button and fingers drag, so any other button would carry a picture that never lands.</summary>
    private bool canBeDropped => presser?.IsPrimary ?? true;

    /// <summary>
    /// A release can miss both the click and the drop, a window can close, and the server can take the item away.
    /// </summary>
    private bool isStillHeld(GenericContainerSlot slot) =>
        (presser?.IsDown ?? Mouse.IsDown()) && slot.IsShowing && slot.item?.itemId == heldItem?.itemId;

    /// <summary>An update from the server has refilled the slot with the same item, perhaps in another number.</summary>
    private void followRefresh(GenericContainerSlot slot)
    {
        heldItem = slot.item;
        if (mode != Mode.DRAG) return;

        slot.setVisibility(false);
        updateItem();
    }
}
