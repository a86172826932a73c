namespace Mossgrave.Engine.Tiles;

/// <summary>A sheet or a collection of pictures whose tiles take the ids from <paramref name="FirstId"/> on.</summary>
public sealed record TiledTileset(string Name, int FirstId, IReadOnlyList<Tile> Tiles);
