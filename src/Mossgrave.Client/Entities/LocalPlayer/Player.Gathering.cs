namespace Mossgrave.Client;

// Picking out and using resource nodes and stations.
public sealed partial class Player
{
    public const float NODE_REACH = 20;

    private const int CELLS_AROUND_POINTER = 1, CELLS_AROUND_PLAYER = 2;

    /// <summary>The point of a cell to which the reach is measured.</summary>
    private static readonly Vector2 nodePoint = new(8, 4);

    /// <summary>Tiles that are being worked, and so not highlighted, until the player moves or the work ends.</summary>
    private readonly List<int> disabledTilehighlights = [];

    /// <summary>The cell of the highlighted node.</summary>
    public Cell? currenTilePosTargeted { get; private set; }

    public static float distanceToNode(Vector2 from, Cell cell) =>
        Vector2.Distance(new Vector2(cell.X, cell.Y) * GameMap.CELL_SIZE + nodePoint, from);

    public void disableTileHiglights(IEnumerable<int> tileIDs)
    {
        disabledTilehighlights.Clear();
        disabledTilehighlights.AddRange(tileIDs);
    }

    /// <summary>Asks to use the node, or says which tool it takes.</summary>
    public void interactWithNode(GameMap.TileReturnData tile)
    {
        if (tile.nodeSettings is GatherNodeSettings node)
        {
            if (!hasToolFor(node))
            {
                toast($"Requires {node.minToolName} or better!", Color.Red);
                return;
            }
            disableTileHiglights(node.tileIDs);
            GameMap.instance.removeTileHighlight();
        }
        Network.send(new InteractTileRequest(tile.x, Math.Abs(tile.y), tile.tileID));
    }

    private bool hasToolFor(NodeSettings node) =>
        node is not GatherNodeSettings { requiredSkill: Skill.MINING or Skill.WOODCUTTING } gathered
        || toolBelt.getBestItem(gathered.requiredSkill)?.level >= gathered.minimumToolLevel;

    private GameMap.TileReturnData? checkHoverGatherNode(Vector2 pointer) => nearestNodeAround(pointer, CELLS_AROUND_POINTER);

    private GameMap.TileReturnData? checkCircleHoverGatherNode() => nearestNodeAround(position, CELLS_AROUND_PLAYER);

    /// <summary>Of the nodes around a point, the one nearest to the player, if it is within reach.</summary>
    private GameMap.TileReturnData? nearestNodeAround(Vector2 point, int cells)
    {
        GameMap.TileReturnData? best = null;
        float bestDistance = float.BitIncrement(NODE_REACH);
        foreach (var tile in GameMap.instance.getInteractableTilesAtSquare(cells, GameMap.instance.WorldToCell(point)))
        {
            float distance = distanceToNode(position, new Cell(tile.x, tile.y));
            if (distance >= bestDistance || GameData.data.getNodeForAny(tile.tileID) is not { } node) continue;
            (best, bestDistance) = (tile with { nodeSettings = node }, distance);
        }
        return best is { } found && disabledTilehighlights.Contains(found.tileID) ? null : best;
    }

    private void targetNode(GameMap.TileReturnData? target)
    {
        Cell? cell = target is { } at ? new Cell(at.x, at.y) : null;
        if (cell == currenTilePosTargeted) return;
        currenTilePosTargeted = cell;

        if (target is not { nodeSettings: { } node } tile)
        {
            GameMap.instance.removeTileHighlight();
            HUD.hud.disableInteract(InteractButton.InteractType.Tile);

            // The node may have displaced an item from the interact button.
            HUD.hud.setInteractItem(lastWorldItemHit);
            return;
        }

        int tileXOffset = Math.Max(node.tileIDs.LastIndexOf(tile.tileID), 0);
        GameMap.instance.highlightTile(tileXOffset, tile.x, tile.y, node.width, hasToolFor(node) ? Color.White : Color.Red);
        HUD.hud.setInteract(node, new Cell(tile.x, tile.y), tile.tileID);
    }
}
