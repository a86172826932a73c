/*
 * Turns a click on a resource node into a timed job and then into an item. Begin checks the node
 * and the tool and stores a Job; OnStep watches it until it falls due or the player moves or dies.
 * Finish hands over the item and experience, and Deplete swaps the node's tiles through MapChanges
 * and schedules their return. There is one job at a time, while depleted nodes are remembered
 * across jobs and spawns.
 */
namespace Mossgrave.Sandbox;

/// <summary>Mining, woodcutting and picking: a spell of work yields one item and uses the node up for a while.</summary>
public sealed class Gathering : Feature
{
    public const int RegrowMilliseconds = 20_000;

    /// <summary>Both end just as the animation's last stroke lands.</summary>
    private const int WorkMilliseconds = 2200, PickMilliseconds = 300;

    private const int ExperiencePerItem = 20;

    /// <summary>
    /// MapNode is a record, so a node read from a later request matches the one stored here.
    /// </summary>
    private readonly HashSet<MapNode> depleted = [];
    private Job? job;

    public Gathering(World world) : base(world) => On(PacketType.INTERACT_TILE, Begin);

    protected internal override void OnSpawn() => job = null;

    protected internal override void OnStep()
    {
        if (job is not { } current)
            return;

        // A single step away from the starting spot ends the job without a yield.
        bool isAbandoned = Player.IsDead || Player.Position != current.Stand;
        if (!isAbandoned && World.Now < current.Due)
            return;

        job = null;
        Send(Player.Resting());
        if (!isAbandoned)
            Finish(current.Node);
    }

    private void Begin(Request request)
    {
        // Asking again for the node being worked is ignored, so repeated clicks do not restart the
        // wait. Another node replaces the job.
        if (MapNode.Read(request) is not { Settings: GatherNodeSettings settings } node || depleted.Contains(node)
            || job?.Node == node)
            return;

        bool needsTool = node.Skill is Skill.MINING or Skill.WOODCUTTING;
        Item? tool = BestTool(node.Skill == Skill.MINING ? ItemType.Pickaxe : ItemType.Lumberaxe);
        // With no tool the level is null and the comparison false, so the negation refuses that
        // case too. Picking skips this check.
        if (needsTool && !(tool?.level >= settings.minimumToolLevel))
            return;

        if (Player.IsMounted)
            World.SetMounted(Player, false);
        Player.Face(node.Position);
        job = new Job(node, Player.Position, World.Now + (needsTool ? WorkMilliseconds : PickMilliseconds));
        Send(needsTool && tool is not null ? Swinging(node, tool) : Player.Acting(Entity.AnimatedActions.Pickup));
    }

    /// <summary>
    /// Null when the belt holds no tool of that type, as MaxBy returns null for an empty sequence
    /// of references.
    /// </summary>
    private Item? BestTool(ItemType type) =>
        Player.ToolBelt.Where(pile => !pile.IsEmpty && pile.Item.itemType == type).Select(pile => pile.Item)
            .MaxBy(tool => tool.level);

    private Message Swinging(MapNode node, Item tool) => Player
        .Acting(node.Skill == Skill.MINING ? Entity.AnimatedActions.Pickaxe : Entity.AnimatedActions.LumberAxe)
        .Int(tool.itemId).Int(node.Column).Int(node.Row);

    private void Finish(MapNode node)
    {
        var yield = new Pile((int)(node.Tiles.First().Properties.Number("yields") ?? 0));
        // With no room the node stays as it is and can be worked again.
        if (!Player.Receive(yield))
        {
            World.WarnOfFullInventory();
            return;
        }

        Send(yield.Gained());
        Send(Player.Skills[(int)node.Skill].Gain(ExperiencePerItem));
        Deplete(node);
    }

    private void Deplete(MapNode node)
    {
        MapChanges map = World.Feature<MapChanges>();
        depleted.Add(node);
        foreach (var (offset, tile) in node.Tiles.Index())
        {
            // Node tiles run from left to right, so the offset gives the column. The shadow lies
            // one row below and is changed along with it.
            map.Set(MapNode.Layer, node.Column + offset, node.Row, (int)(tile.Properties.Number("depleted") ?? -1));
            map.Set(MapNode.ShadowLayer, node.Column + offset, node.Row + 1, -1);
        }
        Send(new Message(PacketType.GATHER_NODE_DEPLETED)
            .Int(node.Column).Int(node.Row).Short(node.Settings.tileIDs[0]).Bool(false).Byte((int)Player.Facing));

        // Leaving the depleted set and restoring the tiles happen together, so the node can be
        // worked again just when it looks whole.
        World.After(RegrowMilliseconds, () =>
        {
            depleted.Remove(node);
            foreach (int column in Enumerable.Range(node.Column, node.Settings.width))
            {
                map.Restore(MapNode.Layer, column, node.Row);
                map.Restore(MapNode.ShadowLayer, column, node.Row + 1);
            }
        });
    }

    /// <summary>
    /// Stand is the player's position when work began, and Due is on the World.Now clock.
    /// </summary>
    private sealed record Job(MapNode Node, Vector2 Stand, long Due);
}
