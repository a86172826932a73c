namespace Mossgrave.Sandbox;

/// <summary>So many of one item: the contents of a slot.</summary>
public readonly record struct Pile(int ItemId, int Count = 1)
{
    public static readonly Pile None = new(-1, 0);

    public bool IsEmpty => Count <= 0;

    public Item Item => Catalogue.Items[ItemId];

    /// <summary>The most that one slot holds.</summary>
    public int Limit => Item.stackable ? Item.stackSize : 1;

    /// <summary>The message that announces this pile as gained.</summary>
    public Message Gained() => new Message(PacketType.PICKEDUP_ITEM).Int(ItemId).Int(Count);

    public static Pile Of(string itemName, int count = 1) => new(Catalogue.Item(itemName).itemId, count);
}
