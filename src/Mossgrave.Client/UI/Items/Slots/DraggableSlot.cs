namespace Mossgrave.Client;

/// <summary>A slot whose presses <see cref="DragItem"/> turns into a tooltip or a drag.</summary>
public abstract class DraggableSlot(GenericContainerSlot.SlotType slotType, float size) : GenericContainerSlot(slotType, size)
{
    protected override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        DragItem.ui.preSelectItem(this, pointer);
    }

    protected override void OnClick(PointerEvent pointer) => DragItem.ui.pointerUp(this);

    protected override bool OnBeginDrag(PointerEvent pointer) => slotType != SlotType.Static;

    protected override void OnEndDrag(PointerEvent pointer) => DragItem.ui.endDrag(this);
}
