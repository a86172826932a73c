namespace Mossgrave.Client;

/// <summary>The whole inventory; an item id of 0 or less is an empty slot.</summary>
public sealed class InventoryUpdateMessage : Packet
{
    public ItemStack[] slots = [];

    public override void decode(BigEndianBinaryReader data) =>
        slots = data.ReadArray(data.ReadInt16(), ItemStack.WIRE_BYTES, ItemStack.read);

    public override void run()
    {
        if (GameData.data.hasItems(slots, static slot => slot.itemID, least: 1))
            Player.player.inventory.setInventory([.. slots.Select(slot => slot.itemID > 0 ? slot.toItem() : null)]);
        else
            Log.Warning("An inventory that holds an item the catalogue lacks is not shown.");
    }
}
