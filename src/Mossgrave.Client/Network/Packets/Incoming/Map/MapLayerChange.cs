namespace Mossgrave.Client;

/// <summary>The changed cells of one layer of a region, by their number in it (0 to 255, row by row).</summary>
public sealed class MapLayerChange(int layer)
{
    public readonly int layer = layer;
    public readonly Dictionary<int, MapRegion.TileChange> layerChanges = [];
}
