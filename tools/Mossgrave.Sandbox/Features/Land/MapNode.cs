using Mossgrave.Engine.Tiles;

namespace Mossgrave.Sandbox;

/// <summary>A resource or a crafting station of the authored map, at its first cell.</summary>
public sealed record MapNode(NodeSettings Settings, int Column, int Row)
{
    public const int Layer = 7;

    /// <summary>The layer of the node's shadow, whose cells lie one row further down.</summary>
    public const int ShadowLayer = 6;

    /// <summary>From left to right.</summary>
    public IEnumerable<Tile> Tiles => Settings.tileIDs.Select(Terrain.Map.FindTile).OfType<Tile>();

    public Skill Skill => Enum.Parse<Skill>(Tiles.First().Properties["skill"] ?? "");

    /// <summary>What names a station on the wire.</summary>
    public int MapIndex => Column + Row * Terrain.Map.Width;

    /// <summary>Where a character would be if it stood in the middle of the node.</summary>
    public Vector2 Position => new Vector2(Column + Settings.width / 2f, -Row) * MapChanges.CellSize;

    /// <summary>The node that a cell is a part of, if any.</summary>
    public static MapNode? At(int column, int row)
    {
        int tileId = Terrain.Map.Layers[Layer][column, row].Id;
        return Catalogue.Database.nodeSettings.Find(node => node.tileIDs.Contains(tileId)) is { } settings
            ? new MapNode(settings, column - settings.tileIDs.IndexOf(tileId), row)
            : null;
    }

    /// <summary>
    /// The node that a request to interact with a tile names, if the client saw there the tile that the map has.
    /// </summary>
    public static MapNode? Read(Request request)
    {
        (int column, int row, int tileId) = (request.Int(), request.Int(), request.Int());
        return At(column, row) is { } node && node.Settings.tileIDs.Contains(tileId) ? node : null;
    }
}
