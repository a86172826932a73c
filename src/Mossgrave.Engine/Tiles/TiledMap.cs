using Mossgrave.Engine.Physics;

namespace Mossgrave.Engine.Tiles;

/// <summary>
/// A map in Tiled's format, as plain data that needs no running scene. Positions are y-up from the map's top left corner, so
/// the whole map lies at y &lt;= 0.
/// </summary>
public sealed class TiledMap
{
    private readonly Tile?[] tilesById;
    private readonly (TiledLayer Layer, int Reach)[] solidLayers;

    internal TiledMap(Vector2 cellSize, IReadOnlyList<TiledTileset> tilesets, IReadOnlyList<TiledLayer> layers)
    {
        CellSize = cellSize;
        Tilesets = tilesets;
        Layers = layers;
        Width = layers.Select(layer => layer.Width).DefaultIfEmpty().Max();
        Height = layers.Select(layer => layer.Height).DefaultIfEmpty().Max();

        var tiles = tilesets.SelectMany(tileset => tileset.Tiles).ToArray();
        tilesById = new Tile?[tiles.Select(tile => tile.Id + 1).DefaultIfEmpty().Max()];
        foreach (var tile in tiles)
            tilesById[tile.Id] = tile;
        LargestTile = tiles.Aggregate(cellSize, (size, tile) => Vector2.Max(size, tile.Size));

        var reachById = tilesById.Select(tile => tile is { Boxes.Count: > 0 } ? CellsReached(tile) : -1).ToArray();
        solidLayers = [.. layers.Select(layer => (layer, Reach: LayerReach(layer, reachById))).Where(each => each.Reach >= 0)];
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 CellSize { get; }
    public IReadOnlyList<TiledTileset> Tilesets { get; }
    public IReadOnlyList<TiledLayer> Layers { get; }
    public IReadOnlyList<TiledObject> Objects { get; internal init; } = [];
    public TiledProperties Properties { get; internal init; } = TiledProperties.None;

    internal Vector2 LargestTile { get; }

    /// <summary>Reads a .tmx file and the tilesets that it names.</summary>
    /// <exception cref="ContentException">A file is missing or malformed; the message names it.</exception>
    public static TiledMap Load(string path) => TiledFile.Read(path, MapReader.Read);

    /// <summary>A map of the content folder, read once and shared.</summary>
    public static TiledMap FromContent(string path) => Content.Cached(path, static path => Load(Content.PathOf(path)));

    public Tile? FindTile(int id) => (uint)id < (uint)tilesById.Length ? tilesById[id] : null;

    /// <summary>Whether the area overlaps a collision box of any tile. Merely touching one does not count.</summary>
    public bool Blocks(Rect area) => Blocks(Shape.Box(area));

    /// <summary>The grid is its own spatial index: only the cells whose tiles could reach the shape are looked at.</summary>
    public bool Blocks(in Shape shape)
    {
        foreach (var (layer, reach) in solidLayers)
            if (LayerBlocks(layer, reach, shape))
                return true;
        return false;
    }

    /// <summary>The farthest reach of the tiles that a layer uses; -1 if none of them has a box.</summary>
    private static int LayerReach(TiledLayer layer, int[] reachById)
    {
        var reach = -1;
        foreach (var cell in layer.Cells)
            if ((uint)cell.Id < (uint)reachById.Length)
                reach = Math.Max(reach, reachById[cell.Id]);
        return reach;
    }

    private bool LayerBlocks(TiledLayer layer, int reach, in Shape shape)
    {
        var area = shape.Bounds;
        var firstColumn = Math.Max(0, (int)MathF.Floor(area.X / CellSize.X) - reach);
        var lastColumn = Math.Min(Width - 1, (int)MathF.Floor(area.MaxX / CellSize.X) + reach);
        var firstRow = Math.Max(0, (int)MathF.Floor(-area.MaxY / CellSize.Y) - reach);
        var lastRow = Math.Min(Height - 1, (int)MathF.Floor(-area.Y / CellSize.Y) + reach);

        for (var row = firstRow; row <= lastRow; row++)
            for (var column = firstColumn; column <= lastColumn; column++)
                if (CellBlocks(layer[column, row], column, row, shape))
                    return true;
        return false;
    }

    private bool CellBlocks(PlacedTile placed, int column, int row, in Shape shape)
    {
        if (FindTile(placed.Id) is not { Boxes.Count: > 0 } tile)
            return false;

        var toMap = placed.Transform(tile.Size) * Matrix3x2.CreateTranslation(column * CellSize.X, -(row + 1) * CellSize.Y);
        for (var i = 0; i < tile.Boxes.Count; i++)
            if (shape.Overlaps(Shape.BoundsOf(tile.Boxes[i], toMap)))
                return true;
        return false;
    }

    /// <summary>How many cells away from its own a box of this tile can lie, however the tile is flipped.</summary>
    private int CellsReached(Tile tile)
    {
        var overhang = tile.Boxes.Max(box => Math.Max(
            Math.Max(-box.X, box.MaxX - tile.Size.X), Math.Max(-box.Y, box.MaxY - tile.Size.Y)));
        var extent = Math.Max(tile.Size.X, tile.Size.Y) + Math.Max(0, overhang);
        return (int)MathF.Ceiling(extent / Math.Min(CellSize.X, CellSize.Y)) - 1;
    }
}
