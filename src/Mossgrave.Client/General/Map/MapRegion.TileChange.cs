namespace Mossgrave.Client;

public sealed partial class MapRegion
{
    /// <summary>The content of one cell; a tile id of -1 is no tile.</summary>
    public readonly record struct TileChange(int tileID, bool isFlipped, bool changeCollider);
}
