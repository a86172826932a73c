namespace Mossgrave.Sandbox;

/// <summary>One side of a trade: gold, and in each slot a pile with its place in the owner's inventory.</summary>
public sealed record Offer(long Gold, IReadOnlyList<(int Index, Pile Pile)> Slots)
{
    private const int SlotCount = 6;

    private static readonly (int Index, Pile Pile) EmptySlot = (-1, new Pile(-1, -1));

    public static Offer Nothing { get; } = Of(0);

    public IEnumerable<(int Index, Pile Pile)> Filled => Slots.Where(slot => !slot.Pile.IsEmpty);

    public static Offer Of(long gold, params Pile[] piles) =>
        new(gold, EachSlot(index => index < piles.Length ? (index, piles[index]) : EmptySlot));

    /// <summary>As an acceptance carries it: in full.</summary>
    public static Offer Read(Request request) => new(request.Long(), EachSlot(_ =>
    {
        var (itemId, index, count) = (request.Int(), request.Short(), request.Short());
        return (index, new Pile(itemId, count));
    }));

    /// <summary>As an update carries it: without the item ids, which the inventory knows.</summary>
    public static Offer Read(Request request, ItemContainer inventory) => new(request.Long(), EachSlot(_ =>
    {
        var (index, count) = (request.Short(), request.Short());
        return index >= 0 && index < inventory.Count ? (index, new Pile(inventory[index].ItemId, count)) : EmptySlot;
    }));

    public bool IsSameAs(Offer other) => Gold == other.Gold && Slots.SequenceEqual(other.Slots);

    public Message WriteTo(Message message) =>
        message.Long(Gold).Each(Slots, (to, slot) => to.Int(slot.Pile.ItemId).Short(slot.Index).Short(slot.Pile.Count));

    private static (int, Pile)[] EachSlot(Func<int, (int, Pile)> slot) => [.. Enumerable.Range(0, SlotCount).Select(slot)];
}
