namespace Mossgrave.Client;

/// <summary>One of the world map's tilesets, in which the tiles that servers name by id are found.</summary>
public sealed class Tileset(string name)
{
    public readonly string name = name;
    public readonly List<Tile> tileList = [];

    private Dictionary<int, Tile> tiles = [];

    public static Tileset[] allOf(TiledMap map) => [.. map.Tilesets.Select(authored =>
    {
        var tileset = new Tileset(authored.Name);
        foreach (var tile in authored.Tiles) tileset.AddTile(tile);
        return tileset;
    })];

    public void AddTile(Tile tile) => tileList.Add(tile);

    public void load() => tiles = tileList.ToDictionary(tile => tile.Id);

    public Tile? TryGetTile(int tileID) => tiles.GetValueOrDefault(tileID);
}
