namespace Mossgrave.Client;

/// <summary>The loot rolls that await the player's answer, stacked upward in the order of their arrival.</summary>
public sealed class PartyRollUI : BaseUI
{
    public readonly Dictionary<int, PartyRollEventEntry> rollEvents = [];

    private readonly Column entriesHolder = new(gap: 2);

    // Clear of the ability bar on a desktop, and between the thumbs on a phone.
    public PartyRollUI() : base(CanvasOrder.Chat + 2) => Root = new SafeAreaContainer(
        Game.game.isMobile ? entriesHolder.At(Anchor.Bottom, 0, -24) : entriesHolder.At(Anchor.BottomRight, -4, -48));

    public static PartyRollUI ui => Instance<PartyRollUI>.Required;

    /// <summary>A roll whose id is shown already, or whose item is unknown, is refused before it takes a row.</summary>
    public void showNewEntry(PartyRollEvent partyRollEvent)
    {
        if (rollEvents.ContainsKey(partyRollEvent.id) || !GameData.data.hasItem(partyRollEvent.itemID))
        {
            Log.Warning($"The loot roll {partyRollEvent.id} for the item {partyRollEvent.itemID} is not shown.");
            return;
        }

        var entry = ObjectPooler.instance.getPooledObject<PartyRollEventEntry>(PartyRollEventEntry.template.Name, parent: Owner);
        entry.init(partyRollEvent);
        rollEvents.Add(partyRollEvent.id, entry);
        entriesHolder.Insert(0, entry.row);
        entry.Owner.Active = true;
        Show();
    }

    /// <summary>A roll that runs out goes unanswered.</summary>
    public void updateTimers(long now)
    {
        foreach (var (id, entry) in rollEvents)
        {
            if (entry.checkEntry(now)) removeEntry(id);
        }
    }

    /// <summary>The row leaves the table and enters the pool together, so no roll can claim a row that is still listed.</summary>
    public void removeEntry(int rollID)
    {
        if (!rollEvents.Remove(rollID, out var entry)) return;

        entry.row.Detach();
        ObjectPooler.instance.returnToPool(entry);
        setOpen(rollEvents.Count > 0);
    }

    protected override void OnWake() => Instance<PartyRollUI>.Claim(this);
}
