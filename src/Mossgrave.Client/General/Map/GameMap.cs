namespace Mossgrave.Client;

/// <summary>The world's tile layers and their geometry. Rows run downward, so every cell has y &lt;= 0.</summary>
public sealed partial class GameMap(TileLayer[] layers, TileHighlighter highlighter) : Behaviour
{
    public const string WORLD_FILE = "maps/world.tmx";
    public const int CELL_SIZE = 16;
    public const int REGION_SIZE = 16;

    /// <summary>A layer number on the wire is an index into this.</summary>
    public readonly TileLayer[] mapLayers = layers;

    public readonly TileHighlighter tileHighlighter = highlighter;

    /// <summary>Characters, items and effects sort relative to this order of the layer that holds everything tall.</summary>
    public int fringeSortOrder;

    public int fringeLayer;
    public int mapWidth;
    public int mapHeight;
    public int regionWidth;

    public static GameMap instance => Instance<GameMap>.Required;

    public static Template template { get; } = new("GameMap", map =>
    {
        map.Layer = PhysicsLayers.UNWALKABLE;
        var layers = TileMapBuilder.Build(map, TiledMap.FromContent(WORLD_FILE));
        map.Add(new GameMap(layers, map.AddChild("TileHighlighter").Add(new TileHighlighter())));
    });

    private TileLayer fringe => mapLayers[fringeLayer];

    /// <summary>Upright and unmirrored is the identity; a mirrored tile is shifted so that it stays in its cell.</summary>
    public static Matrix3x2 tileTransform(bool isFlipped, float degrees = 0) =>
        Matrix3x2.CreateScale(isFlipped ? -1 : 1, 1)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
        * Matrix3x2.CreateTranslation(isFlipped ? CELL_SIZE : 0, 0);

    public Cell WorldToCell(Vector2 pos) => mapLayers[0].WorldToCell(pos);

    /// <summary>The centre of a cell.</summary>
    public Vector2 getWorldPosFor(int x, int y) => mapLayers[0].CellCenter(new Cell(x, y));

    public int getMapIndex(int x, int y) => x + mapWidth * Math.Abs(y);

    /// <summary>Whether a cell, whose rows lie at y 0 and below, and a layer are on the map.</summary>
    public bool hasCell(int x, int y, int layer) =>
        (uint)layer < (uint)mapLayers.Length && (uint)x < (uint)mapWidth && y <= 0 && y > -mapHeight;

    /// <summary>The column and the row, which counts downward as a positive number.</summary>
    public Cell indexToTilePos(int index) => new(index % mapWidth, index / mapWidth);

    /// <summary>The column and the positive row of a region's first cell.</summary>
    public Cell getRegionPos(int regionIndex) =>
        new(regionIndex % regionWidth * REGION_SIZE, regionIndex / regionWidth * REGION_SIZE);

    public int getRegionIndex(int x, int y) => x + y * regionWidth;

    public int getWidth() => mapWidth;

    public int getHeight() => mapHeight;

    public int getFringeSortOrder() => fringeSortOrder;

    protected override void OnWake()
    {
        Instance<GameMap>.Claim(this);
        interactableTilesDict.UnionWith(GameData.data.database.interactableTiles);
        foreach (var (index, layer) in mapLayers.Index())
        {
            if (layer.Name.Contains("Fringe")) (fringeSortOrder, fringeLayer) = (layer.SortingOrder, index);
            mapWidth = Math.Max(mapWidth, layer.Width);
            mapHeight = Math.Max(mapHeight, layer.Height);
        }
        regionWidth = mapLayers[0].Width / REGION_SIZE;
    }

    private static Vector2 topLeftOf(Cell cell) => new Vector2(cell.X, cell.Y) * CELL_SIZE;
}
