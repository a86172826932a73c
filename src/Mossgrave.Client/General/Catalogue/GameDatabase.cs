namespace Mossgrave.Client;

/// <summary>The authored content as it is read from the catalogue's files; <see cref="GameData"/> indexes it.</summary>
public sealed class GameDatabase
{
    public Item[] items = [];
    public CosmeticItem[] cosmeticItems = [];
    public ShopProduct[] shopProducts = [];
    public ItemRecipe[] itemRecipes = [];
    public List<HairType> hairTypes = [];
    public List<NpcTypeName> npcTypeNames = [];
    public List<NodeSettings> nodeSettings = [];
    public TileAnimatorSettings tileAnimatorSettings = new();
    public Tileset[] mapTileSets = [];
    public List<TileSounds> tileSounds = [];
    public List<int> interactableTiles = [];
    public List<Dye> skinColors = [];
    public List<Dye> hairColors = [];
    public List<Dye> eyeColors = [];
    public List<Dye> dyes = [];
    public List<SpritesheetOffsets> spriteSheetOffsets = [];
    public MountSettings mountSettings = new();
    public PlayerLayerSettings layerSettings = new([]);

    /// <summary>Reads the catalogue that ships with the game.</summary>
    public static GameDatabase read() => read(Content.PathOf("catalogue"));

    /// <summary>Reads the JSON files of a catalogue folder.</summary>
    /// <exception cref="ContentException">A file is missing or malformed; the message names it.</exception>
    public static GameDatabase read(string folder) => new CatalogueReader(folder).readDatabase();

    public void listTilesets() => Log.Info($"Tilesets {mapTileSets.Length}");

    public void listItems()
    {
        foreach (var item in items)
            Log.Info($"Item: {item.itemId} type {item.GetType().Name}");
    }
}
