namespace Mossgrave.Art.Land;

/// <summary>A named point, or a zone when it has a size. In pixels from the map's top left.</summary>
internal sealed record Place(string Name, Box Area);
