/*
 * Applies tile changes to the map's layers and remembers what each changed cell held first, so
 * that it can be restored. setTile records the original through recordOriginal, adjusts the added
 * collision boxes, and only then alters the layer. resetTileChange sends the recorded original
 * back through setTile, which also drops the record.
 */
namespace Mossgrave.Client;

public sealed partial class GameMap
{
    public readonly Dictionary<int, MapRegion> mapRegions = [];

    /// <summary>The collision boxes that changed cells have added to the authored ones, by map index.</summary>
    public readonly Dictionary<int, List<BoxCollider>> temporaryColliders = [];

    public void setTile(int x, int y, int mapRegionIndex, int layer, int textureIndex, bool isFlipped, bool colliderChange) =>
        setTile(mapRegionIndex, getMapIndex(x, y), x, y, layer, textureIndex, isFlipped, colliderChange);

    /// <summary>Applies a server's change to one cell. A negative tile id empties it.</summary>
    public void setTile(int regionIndex, int index, int x, int y, int layer, int textureID, bool isFlipped, bool colliderChange)
    {
        var cell = new Cell(x, y);
        // Must run before SetTile, because it reads the shown tile and its mirroring from the
        // layer.
        recordOriginal(regionIndex, index, cell, layer, textureID);

        var tile = textureID < 0 ? null : findTile(textureID);
        // Asked after recording, so a cell that has just regained its original tile id counts as
        // unchanged and loses its added boxes.
        bool isChanged = mapRegions.GetValueOrDefault(regionIndex)?.hasChange(layer, index) ?? false;
        if (textureID < 0 || !colliderChange || !isChanged) removeColliders(index);
        else if (tile is { Boxes.Count: > 0 }) replaceColliders(index, cell, mapLayers[layer], tile, isFlipped);

        mapLayers[layer].SetTile(cell, tile);
        mapLayers[layer].SetTransform(cell, tileTransform(isFlipped && textureID >= 0));
    }

    /// <summary>The originals of a region's changed cells, by layer and map index.</summary>
    public Dictionary<int, Dictionary<int, MapRegion.TileChange>>? getRegionChanges(int regionIndex) =>
        mapRegions.GetValueOrDefault(regionIndex)?.getChanges();

    public void resetTileChange(int regionIndex, int layer, int index)
    {
        // The change must be on record, or the lookup throws.
        var original = mapRegions[regionIndex].getOriginalTileID(layer, index);
        var (column, row) = indexToTilePos(index);
        // Rows are positive in an index but negative in a cell: with a map width of 100, index 205
        // is column 5, row 2, hence y -2.
        setTile(regionIndex, index, column, -row, layer, original.tileID, original.isFlipped, colliderChange: false);
    }

    /// <summary>
    /// Finds the tileset by running total, then looks the full id up in it. With sets of 100 and 50
    /// tiles, id 120 passes the first total and falls below 150, so the second is asked.
    /// </summary>
    private static Tile? findTile(int tileID)
    {
        var tilesets = GameData.data.database.mapTileSets;
        int total = 0;
        foreach (var tileset in tilesets)
        {
            total += tileset.tileList.Count;
            if (total > tileID) return tileset.TryGetTile(tileID);
        }
        return tilesets[0].TryGetTile(tileID);
    }

    private void recordOriginal(int regionIndex, int index, Cell cell, int layer, int newID)
    {
        int shownID = mapLayers[layer].GetTile(cell)?.Id ?? -1;
        if (newID == shownID) return;

        if (!mapRegions.TryGetValue(regionIndex, out var region)) mapRegions.Add(regionIndex, region = new MapRegion());

        // Only the first content is kept: going from 7 to 9 stores 7, going on to 12 leaves it,
        // and returning to 7 removes the record.
        if (!region.hasChange(layer, index)) region.setChange(layer, index, shownID, isTileFlipped(cell.X, cell.Y, layer));
        else if (region.getOriginalTileID(layer, index).tileID == newID) region.removeChange(layer, index);
    }

    private void replaceColliders(int index, Cell cell, TileLayer layer, Tile tile, bool isFlipped)
    {
        removeColliders(index);
        var colliders = temporaryColliders[index] = [];
        foreach (var box in tile.Boxes)
        {
            // Mirroring moves the box as well as the picture: a centre at x 4 in a 16-wide cell
            // lands at 16 - 4 = 12.
            var center = layer.CellToWorld(cell) + Vector2.Transform(box.Center, tileTransform(isFlipped));
            var holder = new SceneObject("Collider", layer.Owner) { Layer = Owner.Layer, Position = new Vector3(center, 0) };
            colliders.Add(holder.Add(new BoxCollider { Size = box.Size }));
        }
    }

    private void removeColliders(int index)
    {
        if (!temporaryColliders.Remove(index, out var colliders)) return;
        // Each box has a holder object of its own, so destroying the owner takes nothing else
        // along.
        foreach (var collider in colliders) collider.Owner.Destroy();
    }
}
