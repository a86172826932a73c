/*
 * Applies the changed cells of one region to the map. decode, or decodeByLayer for the older
 * layout, collects them through readChange by layer and cell number. run first has isOnMap check
 * every cell and only then writes, so a cell off the map cannot leave the region half changed.
 * Both passes get their coordinates from cellOf.
 */
namespace Mossgrave.Client;

/// <summary>How a region that the player has come near differs from the authored map.</summary>
public sealed class UpdateMapRegionMessage : Packet
{
    public readonly Dictionary<int, MapLayerChange> layers = [];
    public int regionIndex;

    public override void decode(BigEndianBinaryReader data)
    {
        regionIndex = data.ReadInt32();
        // Each change names its own layer here, so changes of different layers may come mixed.
        for (int left = data.ReadInt16(); left > 0; left--)
            readChange(data, layer: data.ReadByte());
    }

    /// <summary>Reads the older layout, which groups the changes by layer, and returns its region's column and row.</summary>
    public Cell decodeByLayer(BigEndianBinaryReader data)
    {
        // This layout has no region index. regionIndex is left unset, and only the returned cell
        // tells which region is meant.
        var region = new Cell(data.ReadInt32(), data.ReadInt32());
        // The number of layer groups is not sent; they follow one another until the data ends.
        while (data.hasMore)
        {
            int layer = data.ReadByte();
            for (int left = data.ReadByte(); left > 0; left--)
                readChange(data, layer);
        }
        return region;
    }

    public override void run()
    {
        var map = GameMap.instance;
        var origin = map.getRegionPos(regionIndex);

        // A region is changed whole or not at all.
        if (!isOnMap(map, origin))
        {
            Log.Warning($"UpdateMapRegionMessage: region {regionIndex} has changes off the map.");
            return;
        }

        foreach (var (layer, changes) in layers)
        {
            foreach (var (cell, change) in changes.layerChanges)
            {
                var (x, y) = cellOf(origin, cell);
                map.setTile(x, y, regionIndex, layer, change.tileID, change.isFlipped, change.changeCollider);
            }
        }
    }

    /// <summary>
    /// Cells run row by row, and rows go down while map y grows upwards. With 16 cells to a row,
    /// origin (32, 48) and cell 35 give x = 32 + 3 = 35 and y = -48 - 2 = -50.
    /// </summary>
    private static (int x, int y) cellOf(Cell origin, int cell) =>
        (origin.X + cell % GameMap.REGION_SIZE, -origin.Y - cell / GameMap.REGION_SIZE);

    private bool isOnMap(GameMap map, Cell origin)
    {
        foreach (var (layer, changes) in layers)
        {
            foreach (int cell in changes.layerChanges.Keys)
            {
                var (x, y) = cellOf(origin, cell);
                if (!map.hasCell(x, y, layer)) return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Files one change under its layer, creating the layer on first use. The same cell may change
    /// on several layers, but twice on one layer throws during decoding, before a tile is touched.
    /// </summary>
    private void readChange(BigEndianBinaryReader data, int layer)
    {
        if (!layers.TryGetValue(layer, out MapLayerChange? changes))
            layers.Add(layer, changes = new MapLayerChange(layer));

        int cell = data.ReadByte();
        var change = new MapRegion.TileChange(data.ReadInt16(), data.ReadBoolean(), data.ReadBoolean());
        if (!changes.layerChanges.TryAdd(cell, change))
            throw new InvalidDataException($"Cell {cell} of layer {layer} changes twice.");
    }
}
