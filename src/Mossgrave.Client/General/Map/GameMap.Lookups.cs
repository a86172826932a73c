namespace Mossgrave.Client;

public sealed partial class GameMap
{
    /// <summary>The tallest tile is expected to reach no more than this many rows above its own.</summary>
    private const int TALLEST_TILE_ROWS = 10;

    private static readonly int[] layersForSound = [5, 3, 2];

    public readonly HashSet<int> interactableTilesDict = [];

    private readonly List<TileReturnData> nearbyTiles = [];

    public NodeSettings? getNodeSettingsFor(int x, int y, out int layer)
    {
        for (layer = 0; layer < mapLayers.Length; layer++)
            if (mapLayers[layer].GetTile(new Cell(x, y)) is { } tile && GameData.data.getNodeForAny(tile.Id) is { } node)
                return node;

        layer = -1;
        return null;
    }

    /// <summary>Column by column. It runs every frame, so the list is reused by the next call.</summary>
    public List<TileReturnData> getInteractableTilesAtSquare(int squareSize, Cell tilePos)
    {
        nearbyTiles.Clear();
        for (int x = tilePos.X - squareSize; x <= tilePos.X + squareSize; x++)
            for (int y = tilePos.Y - squareSize; y <= tilePos.Y + squareSize; y++)
                if (fringe.GetTile(new Cell(x, y)) is { } tile && interactableTilesDict.Contains(tile.Id))
                    nearbyTiles.Add(new TileReturnData(tile.Id, null, x, y));
        return nearbyTiles;
    }

    /// <summary>An interactable tile that stands below the pointer and is tall enough to reach it.</summary>
    public TileReturnData? getInteractableTileAtPos(Vector2 mousePos, Cell tilePos)
    {
        foreach (var layer in mapLayers)
        {
            for (var cell = tilePos with { Y = tilePos.Y - TALLEST_TILE_ROWS }; cell.Y <= tilePos.Y; cell += new Cell(0, 1))
            {
                float above = mousePos.Y - topLeftOf(cell).Y;
                if (layer.GetTile(cell) is { } tile && above >= 0 && above < heightOf(tile)
                    && interactableTilesDict.Contains(tile.Id))
                    return new TileReturnData(tile.Id, null, cell.X, cell.Y);
            }
        }
        return null;
    }

    public TileSounds? getTileSounds(Vector2 pos)
    {
        var cell = WorldToCell(pos);
        foreach (int layer in layersForSound)
            if (mapLayers[layer].GetTile(cell) is { } tile && GameData.data.getTileSounds(tile.Name) is { } sounds) return sounds;
        return null;
    }

    public bool isTileFlipped(int x, int y, int layer) => mapLayers[layer].GetTransform(new Cell(x, y)).M11 < 0.5f;

    public bool isTileFlipped(int x, int y) => isTileFlipped(x, y, fringeLayer);

    public int getTileIdAtPos(Vector2 pos) => getTileIdsAtPos(pos).FirstOrDefault(-1);

    /// <summary>One less than the id of each tile in the cell, topmost first.</summary>
    public List<int> getTileIdsAtPos(Vector2 pos) =>
        [.. mapLayers.Select(layer => layer.GetTile(WorldToCell(pos))).OfType<Tile>().Select(tile => tile.Id - 1).Reverse()];

    /// <summary>A label with the tile id for each cell of a block around a position, column by column.</summary>
    public List<GUIDrawer.TilePos> showTileOverlays(Vector2 pos, int width, int height, int layer)
    {
        var labels = new List<GUIDrawer.TilePos>();
        for (int x = -width / 2; x < width / 2; x++)
        {
            for (int y = -height / 2; y < height / 2; y++)
            {
                var cell = WorldToCell(pos) + new Cell(x, y);
                labels.Add(new GUIDrawer.TilePos(getWorldPosFor(cell.X, cell.Y), $"{mapLayers[layer].GetTile(cell)?.Id}"));
            }
        }
        return labels;
    }

    /// <summary>Of what is drawn: short and tall things share tilesets, so the tile's own height says little.</summary>
    private static float heightOf(Tile tile) => tile.Sprite.Bounds.MaxY;

    /// <summary>The map leaves the node settings empty; whoever targets the tile fills them in.</summary>
    public readonly record struct TileReturnData(int tileID, NodeSettings? nodeSettings, int x, int y);
}
