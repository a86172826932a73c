namespace Mossgrave.Sandbox;

/// <summary>Slots of items: a bag, a bank, a belt or what is worn.</summary>
public sealed class ItemContainer(int capacity, Action changed) : Slots<Pile>(capacity, Pile.None, changed)
{
    public override Pile this[int index]
    {
        get => base[index];
        set => base[index] = value.IsEmpty ? Pile.None : value;
    }

    /// <summary>The first empty slot, or -1.</summary>
    public int FirstFree => IndexOf(Pile.None.ItemId);

    /// <summary>The first slot that holds the item, or -1.</summary>
    public int IndexOf(int itemId) => Enumerable.Range(0, Count).FirstOrDefault(index => this[index].ItemId == itemId, -1);

    public int CountOf(int itemId) => this.Where(pile => pile.ItemId == itemId).Sum(pile => pile.Count);

    public bool HasRoomFor(Pile pile) =>
        this.Where(slot => slot.IsEmpty || slot.ItemId == pile.ItemId).Sum(slot => pile.Limit - slot.Count) >= pile.Count;

    /// <summary>Tops up stacks, then fills empty slots. Adds all of the pile or, when it does not fit, none.</summary>
    public bool Add(Pile pile)
    {
        if (!HasRoomFor(pile))
            return false;

        int left = pile.Count;
        foreach (int index in SlotsHolding(pile.ItemId).Concat(SlotsHolding(Pile.None.ItemId)))
        {
            int added = Math.Min(left, pile.Limit - this[index].Count);
            if (added <= 0)
                continue;

            this[index] = pile with { Count = this[index].Count + added };
            left -= added;
        }
        return true;
    }

    /// <summary>Removes all of the pile or, when there is less, none.</summary>
    public bool Remove(Pile pile)
    {
        if (CountOf(pile.ItemId) < pile.Count)
            return false;

        int left = pile.Count;
        foreach (int index in SlotsHolding(pile.ItemId))
        {
            int removed = Math.Min(left, this[index].Count);
            this[index] = pile with { Count = this[index].Count - removed };
            left -= removed;
        }
        return true;
    }

    /// <summary>Empties a slot and returns what it held.</summary>
    public Pile Take(int index)
    {
        Pile taken = this[index];
        this[index] = Pile.None;
        return taken;
    }

    public void TakeOne(int index) => this[index] = this[index] with { Count = this[index].Count - 1 };

    /// <summary>The message that shows these slots as the given container.</summary>
    public Message Contents(ContainerType type)
    {
        Message message = type == ContainerType.Inventory
            ? new Message(PacketType.INVENTORY_UPDATE)
            : new Message(PacketType.CONTAINER_INFO).Byte((int)type);
        return message.Short(Count).Each(this, (to, pile) => to.Pile(pile));
    }

    private IEnumerable<int> SlotsHolding(int itemId) => Enumerable.Range(0, Count).Where(index => this[index].ItemId == itemId);
}
