namespace Mossgrave.Client;

/// <summary>Shows an item that is only there to be looked at, such as an ingredient.</summary>
public sealed class StaticItemSlot(float size = GenericContainerSlot.SMALL) : DraggableSlot(SlotType.Static, size)
{
    public override void clearSlot() => setItem(null);

    protected override void OnPointerDown(PointerEvent pointer)
    {
        ItemHoverUI.ui.Hide();
        DragItem.ui.preSelectItem(this, pointer);
    }
}
