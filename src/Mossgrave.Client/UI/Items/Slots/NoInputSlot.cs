namespace Mossgrave.Client;

/// <summary>A slot of the crafting storage: its item can be dragged out, but nothing can be dropped in.</summary>
public sealed class NoInputSlot : DraggableSlot
{
    public NoInputSlot(int index, float size = SMALL) : base(SlotType.Crafting, size) => this.index = index;

    /// <summary>The server puts nothing into the storage, so a swap with an occupied slot is not shown either.</summary>
    public override bool canDrop(GenericContainerSlot fromSlot, Item? item) => false;
}
