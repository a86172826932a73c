namespace Mossgrave.Client;

/// <summary>What the changed cells of one region held before their first change, so that leaving it can put them back.</summary>
public sealed class MapRegion
{
    private readonly Dictionary<int, Dictionary<int, TileChange>> tileChanges = [];

    public bool hasChange(int layer, int index) => tileChanges.TryGetValue(layer, out var cells) && cells.ContainsKey(index);

    public void setChange(int layer, int index, int tileID, bool isFlipped)
    {
        if (!tileChanges.TryGetValue(layer, out var cells)) tileChanges.Add(layer, cells = []);
        cells[index] = new TileChange(tileID, isFlipped, changeCollider: false);
    }

    public void removeChange(int layer, int index) => tileChanges.GetValueOrDefault(layer)?.Remove(index);

    public Dictionary<int, Dictionary<int, TileChange>> getChanges() => tileChanges;

    public TileChange getOriginalTileID(int layer, int index) => tileChanges[layer][index];

    /// <summary>The content of one cell; a tile id of -1 is no tile.</summary>
    public readonly record struct TileChange(int tileID, bool isFlipped, bool changeCollider);
}
