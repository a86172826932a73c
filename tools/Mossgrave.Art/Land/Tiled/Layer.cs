namespace Mossgrave.Art.Land;

/// <summary>
/// The tile layers, bottom first. The game hears footsteps on layers 5, 3 and 2, and servers name layers by number.
/// </summary>
internal enum Layer
{
    Water,
    Shore,
    Ground,
    Paths,
    Details,
    Paving,
    Shadows,
    Fringe,
    Walls,
}
