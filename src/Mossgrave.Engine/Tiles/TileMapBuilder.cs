namespace Mossgrave.Engine.Tiles;

/// <summary>Puts a map into a scene.</summary>
public static class TileMapBuilder
{
    /// <summary>Gives the object the map's collision and a child for each layer. The map's top left lies on it.</summary>
    public static TileLayer[] Build(SceneObject owner, TiledMap map)
    {
        CutSprites(map);
        owner.Add(new TileCollider(map));
        return [.. map.Layers.Select((layer, index) => BuildLayer(owner, map, layer, index))];
    }

    /// <summary>Cuts every tile now, so that walking into new scenery never changes a texture. Any thread may call it.</summary>
    public static void CutSprites(TiledMap map)
    {
        foreach (var tile in map.Tilesets.SelectMany(tileset => tileset.Tiles))
            _ = tile.Sprite;
    }

    private static TileLayer BuildLayer(SceneObject parent, TiledMap map, TiledLayer authored, int index)
    {
        var holder = new SceneObject(authored.Name, parent)
        {
            Layer = parent.Layer,
            LocalPosition = new Vector3(0, -map.CellSize.Y, 0),
        };
        return holder.Add(new TileLayer(map, authored)
        {
            Enabled = authored.Visible,
            SortingOrder = (int)(authored.Properties.Number("order") ?? index),
            SortsByY = authored.Properties.Flag("sortByY"),
            SortOffset = authored.Properties.Number("sortOffset") ?? 0,
            Material = authored.Properties.Flag("masked") ? Material.SeeThrough : Material.Default,
        });
    }
}
