/*
 * Replaces the shown content of one container. decode reads a 16-bit slot count and the slots, and
 * run refuses the whole list if the catalogue lacks an item. Otherwise the stacks become items and
 * go to the window or tool belt that the container type selects.
 */
namespace Mossgrave.Client;

/// <summary>The whole of one container; a negative item id is an empty slot.</summary>
public sealed class ContainerInfoMessage : Packet
{
    public ContainerType containerType;
    public ItemStack[] slots = [];

    public override void decode(BigEndianBinaryReader data)
    {
        containerType = (ContainerType)data.ReadByte();
        slots = data.ReadArray(data.ReadInt16(), ItemStack.WIRE_BYTES, ItemStack.read);
    }

    public override void run()
    {
        if (!GameData.data.hasItems(slots, static slot => slot.itemID, least: 0))
        {
            Log.Warning($"A {containerType} that holds an item the catalogue lacks is not shown.");
            return;
        }

        // Empty slots stay in as null, so that an index remains a slot number: ids 5, -1, 7 give
        // item, null, item.
        Item?[] items = [.. slots.Select(slot => slot.itemID >= 0 ? slot.toItem() : null)];
        switch (containerType)
        {
            case ContainerType.Bank:
                BankUI.ui.refreshItems(items);
                break;
            case ContainerType.Crafting:
                CraftingUI.ui.refreshCraftingStorage(items);
                break;
            case ContainerType.ToolBelt:
                Player.player.toolBelt.setTools(items);
                InventoryUIController.ui.bigInventoryUI.refreshTools();
                break;
        }
    }
}
