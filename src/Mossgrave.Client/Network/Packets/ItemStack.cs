namespace Mossgrave.Client;

/// <summary>An item id and an amount, as containers travel on the wire.</summary>
public readonly record struct ItemStack(int itemID, int amount)
{
    public const int WIRE_BYTES = sizeof(int) + sizeof(short);

    public static ItemStack read(BigEndianBinaryReader data) => new(data.ReadInt32(), data.ReadInt16());

    public Item toItem() => GameData.data.makeNewItem(itemID, amount);

    /// <summary>Whether every stack that is not empty names an item of the catalogue.</summary>
    /// <param name="least">The lowest item id of a stack that is not empty.</param>
    public static bool areKnown(ItemStack[] slots, int least)
    {
        foreach (var slot in slots)
            if (slot.itemID >= least && !GameData.data.hasItem(slot.itemID)) return false;
        return true;
    }
}
