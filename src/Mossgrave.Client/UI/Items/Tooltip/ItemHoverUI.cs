using static Mossgrave.Client.GenericContainerSlot;

namespace Mossgrave.Client;

/// <summary>The one item tooltip. It stays for as long as it is the interface's selection.</summary>
public sealed partial class ItemHoverUI : BaseUI
{
    /// <summary>The item of a slot; none for an item of the catalogue.</summary>
    public Item? item;
    public int itemIndex = -1;
    public SlotType slotType;

    private GenericContainerSlot? sourceSlot;

    public static ItemHoverUI ui => Instance<ItemHoverUI>.Required;

    public bool mouseIsOver => baseTransform.IsHovered;

    /// <summary>Closes the tooltip, and the dialog that it leads to.</summary>
    public static void hideItemPopups()
    {
        ui.Hide();
        SplitItemUI.ui.Hide();
    }

    public void Show(GenericContainerSlot slot, Item? item, int itemIndex)
    {
        if (item is null) return;

        (this.item, this.itemIndex, slotType, sourceSlot) = (item, itemIndex, slot.slotType, slot);
        show(item, item.count, slot.hoverPosition);
    }

    /// <summary>For an item of the catalogue, such as a shop's offer or a quest's reward.</summary>
    /// <param name="hoverPos">The place on the screen to stand beside: a widget's <see cref="Widget.ScreenRect"/>.</param>
    public void Show(int itemId, int itemCount, SlotType slotType, Rect hoverPos)
    {
        (item, this.slotType, sourceSlot) = (null, slotType, null);
        show(GameData.data.getItem(itemId), itemCount, hoverPos);
    }

    public bool IsPointerOver() => baseTransform.IsSelected;

    protected override void OnWake() => Instance<ItemHoverUI>.Claim(this);

    /// <summary>
    /// The buttons name the item by its index, so they must not outlast it: "Drop" would throw away its successor.
    /// </summary>
    protected override void OnFrame()
    {
        if (isOpen && sourceSlot is { } slot && (!slot.IsShowing || slot.item?.itemId != item?.itemId)) Hide();
    }

    private void show(Item shown, int count, Rect hoverPos)
    {
        itemImage.Sprite = SpriteAtlasLoader.instance.getInventorySprite(shown.itemId);
        setTexts(shown, count);
        setupButtons();
        Show();
        standBeside(hoverPos);
        baseTransform.Select();
        SplitItemUI.ui.Hide();
    }

    private void onDeselect()
    {
        if (!(Game.game.isMobile ? IsPointerOver() : mouseIsOver)) Hide();
    }

    private void reselect()
    {
        if (isOpen) baseTransform.Select();
    }
}
