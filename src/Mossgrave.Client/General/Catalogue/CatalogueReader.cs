/*
 * Turns a catalogue folder into one GameDatabase, reading its files one after another.
 * readDatabase pairs each file name with its metadata from CatalogueJson, and read opens,
 * deserializes and checks the file. The first file that fails ends the whole load with a
 * ContentException that names it. The map's tilesets are the exception: they come from the world
 * map, not from a file of the folder.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Mossgrave.Client;

/// <summary>Knows which file of the catalogue folder holds which list.</summary>
internal sealed class CatalogueReader(string folder)
{
    /// <summary>
    /// The root object of dyes.json. The field names are the JSON keys, so renaming one changes the
    /// file format.
    /// </summary>
    internal sealed class DyeFile
    {
        public List<Dye> dyes = [];
        public List<Dye> skinColors = [];
        public List<Dye> hairColors = [];
        public List<Dye> eyeColors = [];
    }

    internal sealed class TileFile
    {
        public List<TileSounds> tileSounds = [];
        public List<int> interactableTiles = [];
        public TileAnimatorSettings tileAnimatorSettings = new();
    }

    public GameDatabase readDatabase()
    {
        var json = CatalogueJson.Default;
        // These two files each fill several fields of the database, so they are read once here and
        // shared out below.
        var palettes = read("dyes.json", json.DyeFile);
        var tiles = read("tiles.json", json.TileFile);
        return new GameDatabase
        {
            items = read("items.json", json.ItemArray),
            cosmeticItems = read("cosmetics.json", json.CosmeticItemArray),
            shopProducts = read("products.json", json.ShopProductArray),
            itemRecipes = read("recipes.json", json.ItemRecipeArray),
            hairTypes = read("hair.json", json.ListHairType),
            npcTypeNames = read("npcs.json", json.ListNpcTypeName),
            nodeSettings = read("nodes.json", json.ListNodeSettings),
            spriteSheetOffsets = read("sheets.json", json.ListSpritesheetOffsets),
            mountSettings = new MountSettings { mounts = read("mounts.json", json.ListMountSetting) },
            layerSettings = new PlayerLayerSettings(read("layers.json", json.SortOrders)),
            mapTileSets = Tileset.allOf(TiledMap.FromContent(GameMap.WORLD_FILE)),
            tileSounds = tiles.tileSounds,
            interactableTiles = tiles.interactableTiles,
            tileAnimatorSettings = tiles.tileAnimatorSettings,
            dyes = palettes.dyes,
            skinColors = palettes.skinColors,
            hairColors = palettes.hairColors,
            eyeColors = palettes.eyeColors,
        };
    }

    /// <summary>
    /// A missing file or folder arrives as an IOException, and bad JSON as a JsonException; both
    /// leave as a ContentException.
    /// </summary>
    private T read<T>(string file, JsonTypeInfo<T> shape)
    {
        string path = Path.Combine(folder, file);
        try
        {
            using var stream = File.OpenRead(path);
            // A file holding just the literal null deserializes to null, which is refused here.
            var content = JsonSerializer.Deserialize(stream, shape) ?? throw new JsonException("It holds nothing.");
            // The serializer's nullable checks do not cover the elements of a collection, so a
            // null entry in a top-level array or list is caught here, before the indexing would
            // dereference it.
            return content is IList entries && entries.Contains(null) ? throw new JsonException("An entry is null.") : content;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            string line = error is JsonException { LineNumber: { } fromZero } ? $", line {fromZero + 1}" : "";
            throw ContentException.From(path + line, error);
        }
    }
}
