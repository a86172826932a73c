/*
 * Runs timed crafting jobs at the stations of the map. Open picks the player's current bench,
 * Begin gives it a job, and OnStep finishes one item whenever the bench's due time has come, until
 * none are left or Stop ends the job. A bench counts as idle when its AmountLeft is 0, and the
 * handlers rely on that. Finished items lie in the bench's own storage until TakeFromStorage moves
 * them to the inventory.
 */
using ContainerAction = Mossgrave.Client.ContainerActionRequest.ContainerAction;

namespace Mossgrave.Sandbox;

/// <summary>
/// The stations' jobs. Each item takes its ingredients from the inventory as it is finished, and goes into storage.
/// </summary>
public sealed class Crafting : Feature
{
    private const int ExperiencePerItem = 25;

    /// <summary>
    /// Benches are kept per character and station after the player has gone elsewhere, so finished
    /// items still lie there on the next visit.
    /// </summary>
    private readonly Dictionary<(Hero Owner, MapNode Node), Workbench> benches = [];

    public Crafting(World world) : base(world)
    {
        On(PacketType.INTERACT_TILE, request => Open(MapNode.Read(request)));
        // Named arguments are evaluated in the order written here, which has to be the order of
        // the fields in the packet.
        On(PacketType.CRAFT, request => Begin(stationIndex: request.Int(), recipeId: request.Int(), amount: request.Int()));
        On(PacketType.CRAFTING_CANCEL, request => Cancel(request.Int()));
        On(PacketType.GET_CONTAINER, request => ShowStorage((ContainerType)request.Byte()));
        On(PacketType.INVENTORY_ACTION, TakeFromStorage);
    }

    /// <summary>The station that the player opened last.</summary>
    public Workbench? Bench { get; private set; }

    /// <summary>
    /// Drops the job without the message that Stop would send. The bench itself stays in the
    /// dictionary with its storage.
    /// </summary>
    protected internal override void OnSpawn()
    {
        Bench?.AmountLeft = 0;
        Bench = null;
    }

    protected internal override void OnStep()
    {
        if (Bench is { AmountLeft: > 0, Recipe: { } recipe } bench && World.Now >= bench.Due)
            FinishOne(bench, recipe);
    }

    /// <summary>
    /// Pairs ids with amounts by position.
    /// </summary>
    private static IEnumerable<Pile> Ingredients(ItemRecipe recipe) =>
        recipe.requiredResources.Zip(recipe.requiredResourcesAmounts, (id, count) => new Pile(id, count));

    private void Open(MapNode? node)
    {
        if (node is null or { Settings: GatherNodeSettings })
            return;

        // Only the current bench is stepped, so a job at another station has to end before the
        // player switches.
        if (Bench is { } former && former.Node != node)
            Stop(former);
        // TryAdd keeps an existing bench and its storage; the new one is then discarded.
        benches.TryAdd((Player, node), new Workbench(node));
        Bench = benches[(Player, node)];
        Player.Face(node.Position);

        // Default recipes are left out of the message, so it lists only what this character has
        // learned.
        List<ItemRecipe> learned = [.. World.Feature<Recipes>().KnownFor(node.Skill).Where(recipe => !recipe.isDefault)];
        Message message = new Message(PacketType.OPEN_CRAFTING_UI)
            .Byte((int)node.Skill).Byte(learned.Count).Each(learned, (to, recipe) => to.Short(recipe.itemID))
            .Int(Bench.CraftedCount).Int(node.MapIndex);
        Send(Bench.AmountLeft > 0 ? Bench.WriteJob(message, World.Now) : message);
        ShowStorage(ContainerType.Crafting);
    }

    private void Begin(int stationIndex, int recipeId, int amount)
    {
        // Refuses a second job while one is running, and a request for a station other than the
        // one opened last.
        if (Bench is not { AmountLeft: 0 } bench || bench.Node.MapIndex != stationIndex || amount < 1)
            return;

        ItemRecipe? recipe =
            World.Feature<Recipes>().KnownFor(bench.Node.Skill).FirstOrDefault(known => known.itemID == recipeId);
        // CanMake looks at a single item, not at the whole amount. With ingredients for three, an
        // order of ten starts, makes three and stops when the fourth is due.
        if (recipe is null || recipe.craftingLevel > Player.Skills[(int)recipe.craftingSkill].Level || !CanMake(bench, recipe))
            return;

        (bench.Recipe, bench.AmountLeft, bench.Due) = (recipe, amount, World.Now + Workbench.MillisecondsPerItem);
        Send(Progress(bench));
    }

    /// <summary>
    /// A full chest is reported to the player; missing ingredients just give false.
    /// </summary>
    private bool CanMake(Workbench bench, ItemRecipe recipe)
    {
        if (bench.Storage.HasRoomFor(new Pile(recipe.itemID, recipe.itemCount)))
            return Ingredients(recipe).All(pile => Player.Inventory.CountOf(pile.ItemId) >= pile.Count);

        World.Warn("The station's chest is full.");
        return false;
    }

    private void FinishOne(Workbench bench, ItemRecipe recipe)
    {
        // Checked again for each item, since the inventory and the chest can change while the item
        // is being made.
        if (!CanMake(bench, recipe))
        {
            Stop(bench);
            return;
        }

        foreach (Pile ingredient in Ingredients(recipe))
            Player.Inventory.Remove(ingredient);
        bench.Storage.Add(new Pile(recipe.itemID, recipe.itemCount));
        bench.AmountLeft--;
        // Counts from the former due time and not from now, so late steps do not add up: an item
        // due at 10000 but finished at 10030 is followed by one due at 12000.
        bench.Due += Workbench.MillisecondsPerItem;

        // Only the report of a finished item carries the item's id at its end.
        Send(Progress(bench).Int(recipe.itemID));
        ShowStorage(ContainerType.Crafting);
        Send(Player.Skills[(int)recipe.craftingSkill].Gain(ExperiencePerItem));
    }

    private void Cancel(int stationIndex)
    {
        if (Bench is { } bench && bench.Node.MapIndex == stationIndex)
            Stop(bench);
    }

    /// <summary>
    /// Costs the player nothing for the item under way, because ingredients are taken only in
    /// FinishOne.
    /// </summary>
    private void Stop(Workbench bench)
    {
        if (bench.AmountLeft == 0)
            return;

        // Cleared before the report is written, so that it shows no items and no time left.
        bench.AmountLeft = 0;
        Send(Progress(bench));
    }

    private Message Progress(Workbench bench) =>
        bench.WriteJob(new Message(PacketType.CRAFTING_REFRESH).Int(bench.Node.MapIndex), World.Now).Int(bench.CraftedCount);

    private void ShowStorage(ContainerType type)
    {
        if (type == ContainerType.Crafting && Bench is { } bench)
            Send(bench.Storage.Contents(type));
    }

    private void TakeFromStorage(Request request)
    {
        // The bytes are read in the order of the tuple, here and in the next one.
        var (action, from) = ((ContainerAction)request.Byte(), (ContainerType)request.Byte());
        if (action != ContainerAction.MOVE_ITEM || from != ContainerType.Crafting || Bench is not { } bench)
            return;

        var (to, fromIndex, toIndex) = ((ContainerType)request.Byte(), request.Byte(), request.Byte());
        // The pile leaves the chest only after Stow has placed it; if the inventory has no room,
        // it stays where it is.
        if (to == ContainerType.Inventory && bench.Storage.ElementAtOrDefault(fromIndex) is { IsEmpty: false } pile
            && Stow(pile, toIndex))
            bench.Storage.Take(fromIndex);

        // Sent even when nothing was moved, so that the client shows what the server holds. The
        // progress follows because its crafted count is the sum of the storage.
        Player.Inventory.Resend();
        ShowStorage(from);
        Send(Progress(bench));
    }

    /// <summary>Puts the pile in the slot if that is free or has room on its stack, and else wherever it fits.</summary>
    private bool Stow(Pile pile, int index)
    {
        // An index past the end yields a default pile, so the bounds check below must stay. A pile
        // of 10 does not fit on a stack of 15 with a limit of 20, and goes to Add whole.
        Pile there = Player.Inventory.ElementAtOrDefault(index);
        bool fits = index < Player.Inventory.Count
            && (there.IsEmpty || (there.ItemId == pile.ItemId && there.Count + pile.Count <= pile.Limit));
        if (!fits)
            return Player.Inventory.Add(pile);

        Player.Inventory[index] = pile with { Count = there.Count + pile.Count };
        return true;
    }
}
