namespace Mossgrave.Client;

/// <summary>An item id and an amount, as containers travel on the wire.</summary>
public readonly record struct ItemStack(int itemID, int amount)
{
    public const int WIRE_BYTES = sizeof(int) + sizeof(short);

    public static ItemStack read(BigEndianBinaryReader data) => new(data.ReadInt32(), data.ReadInt16());

    public Item toItem() => GameData.data.makeNewItem(itemID, amount);
}
