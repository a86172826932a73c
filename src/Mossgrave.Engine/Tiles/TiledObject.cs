namespace Mossgrave.Engine.Tiles;

/// <summary>A point or rectangle of an object layer. Its area is y-up from the map's top left corner, like the world.</summary>
public sealed record TiledObject(string Layer, string Name, string Type, Rect Area, TiledProperties Properties);
