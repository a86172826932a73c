namespace Mossgrave.Client;

/// <summary>The whole inventory; an item id of 0 or less is an empty slot.</summary>
public sealed class InventoryUpdateMessage : Packet
{
    public ItemStack[] slots = [];

    public override void decode(BigEndianBinaryReader data) =>
        slots = data.ReadArray(data.ReadInt16(), ItemStack.WIRE_BYTES, ItemStack.read);

    public override void run() =>
        Player.player.inventory.setInventory([.. slots.Select(slot => slot.itemID > 0 ? slot.toItem() : null)]);
}
