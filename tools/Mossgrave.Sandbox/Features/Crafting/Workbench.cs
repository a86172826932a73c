namespace Mossgrave.Sandbox;

/// <summary>One character's share of one crafting station: the job under way and the finished items.</summary>
public sealed class Workbench(MapNode node)
{
    public const int MillisecondsPerItem = 2000;
    private const int StorageSlots = 36;

    public MapNode Node => node;

    public ItemContainer Storage { get; } = new(StorageSlots, changed: () => { });

    /// <summary>Stays after the job has ended, since the last report still names it.</summary>
    public ItemRecipe? Recipe { get; set; }

    public int AmountLeft { get; set; }

    /// <summary>When the next item is done.</summary>
    public long Due { get; set; }

    public int CraftedCount => Storage.Sum(pile => pile.Count);

    public Message WriteJob(Message message, long now) =>
        message.Int(Recipe?.itemID ?? -1).Int(AmountLeft).Int(MillisecondsPerItem).Int(AmountLeft > 0 ? (int)(Due - now) : 0);
}
