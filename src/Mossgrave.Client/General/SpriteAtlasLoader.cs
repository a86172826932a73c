using System.Globalization;

namespace Mossgrave.Client;

/// <summary>Hands out icons, interface sprites, tileset sprites and the frames of character sheets.</summary>
public sealed class SpriteAtlasLoader : Behaviour
{
    private const string SHEET_LABEL = "spriteAtlas", TILESET_LABEL = "tileset_sprite";
    private const float PROGRESS_SHARE = 0.33f;

    private readonly Dictionary<string, Sprite[]> playerSpritesheets = [];
    private readonly Dictionary<string, Sprite> tilesetSprites = [];
    private int spritesToLoad, tilesetSpritesToLoad;
    private float resourceLoadProgress, spritesLoadProgress, tileSetsLoadProgress;

    public static SpriteAtlasLoader instance => Instance<SpriteAtlasLoader>.Required;

    public Atlas sImageAtlas => field ??= Content.Atlas("items");

    public Atlas uiAtlas => field ??= Content.Atlas("ui");

    /// <summary>The frame number at the end of a sheet sprite's name.</summary>
    public static int sorted(Sprite x) => int.Parse(x.Name.AsSpan(x.Name.LastIndexOf('_') + 1), CultureInfo.InvariantCulture);

    public IEnumerator<Wait> load()
    {
        var sheetAtlases = Content.FindAtlasesAsync(SHEET_LABEL);
        var tilesetAtlases = Content.FindAtlasesAsync(TILESET_LABEL);
        yield return Wait.For(sheetAtlases);
        resourceLoadProgress = 0.5f;

        // Any wait costs a frame, and what the launcher has read ahead needs none.
        if (!tilesetAtlases.IsCompleted) yield return Wait.For(tilesetAtlases);
        resourceLoadProgress = 1;

        spritesToLoad = countOf(sheetAtlases, SHEET_LABEL);
        tilesetSpritesToLoad = countOf(tilesetAtlases, TILESET_LABEL);
        var sheets = Run(loadEach(sheetAtlases.Result, cutIntoSheets, done => spritesLoadProgress = MathF.Floor(done)));
        if (sheets.IsRunning) yield return Wait.For(sheets);
        Run(loadTilesets(tilesetAtlases.Result));
    }

    /// <summary>Loads named atlases instead of labelled ones: first tileset sprites, then character sheets.</summary>
    public IEnumerator<Wait> InitTilesetSprites(string[] locations, string[] tilesetLocations)
    {
        yield return Wait.For(Run(loadTilesets(locations)));
        Run(loadEach(tilesetLocations, cutIntoSheets, done => spritesLoadProgress = done));
    }

    public float getLoadProgress() => PROGRESS_SHARE * (resourceLoadProgress + spritesLoadProgress + tileSetsLoadProgress);

    public bool isLoaded() =>
        spritesToLoad > 0 && tilesetSpritesToLoad > 0 && spritesLoadProgress >= 1 && tileSetsLoadProgress >= 1;

    public string getLoadMessage() => " resources";

    public Sprite? getInventorySprite(string spriteName) => sImageAtlas.Find(spriteName);

    /// <summary>An item's icon, which is named by its id.</summary>
    public Sprite? getInventorySprite(int itemId) => getInventorySprite(itemId.ToString(CultureInfo.InvariantCulture));

    public Sprite? getFloorSprite(int itemId) => sImageAtlas.Find("floor_" + itemId);

    public Sprite? getGoldsprite(long amount) => sImageAtlas.Find(amount switch
    {
        > 4 => "gold-pile-4",
        4 => "gold-pile-3",
        3 => "gold-pile-2",
        _ => "gold-pile-1",
    });

    /// <summary>An item's icon or, for gold, a pile that suits the amount.</summary>
    public Sprite? getPickupSprite(int itemId, long amount) =>
        GameData.data.getItem(itemId).itemType == ItemType.Gold ? getGoldsprite(amount) : getInventorySprite(itemId);

    public Sprite? getUISprite(string spriteName) => uiAtlas.Find(spriteName);

    public Sprite? getProductSprite(string spriteName) => uiAtlas.Find(spriteName);

    public Sprite? getTilesetSprite(string spriteName) => tilesetSprites.GetValueOrDefault(spriteName);

    /// <summary>A sheet's frames in their order. Everyone who wears it shares the list, which is why it is read-only.</summary>
    public IReadOnlyList<Sprite>? getPlayerSpritesheet(string spriteSheetName) =>
        playerSpritesheets.GetValueOrDefault(spriteSheetName);

    public Sprite? getPlayerSpritesheetIndex(string spriteSheetName, int index) =>
        playerSpritesheets.TryGetValue(spriteSheetName, out var frames) && (uint)index < frames.Length ? frames[index] : null;

    protected override void OnWake() => PersistentObjectRegistry.keepFirst(this);

    /// <summary>With no atlas under a label, the loading screen would wait for ever.</summary>
    private static int countOf(Task<string[]> atlases, string label) =>
        atlases.GetAwaiter().GetResult().Length is > 0 and var count
            ? count
            : throw new ContentException(Content.PathOf("atlases"), $"no atlas.json has the label \"{label}\"");

    private static IEnumerator<Wait> loadEach(string[] atlasNames, Action<Atlas> onArrival, Action<float> onProgress)
    {
        var loads = Array.ConvertAll(atlasNames, Content.LoadAtlasAsync);
        for (int i = 0; i < loads.Length; i++)
        {
            if (!loads[i].IsCompleted) yield return Wait.For(loads[i]);
            onArrival(loads[i].GetAwaiter().GetResult());
            onProgress((i + 1f) / loads.Length);
        }
    }

    private IEnumerator<Wait> loadTilesets(string[] atlasNames) =>
        loadEach(atlasNames, addTilesetSprites, done => tileSetsLoadProgress = done);

    private void addTilesetSprites(Atlas atlas)
    {
        foreach (var sprite in atlas.Sprites) tilesetSprites.Add(sprite.Name, sprite);
    }

    private void cutIntoSheets(Atlas atlas)
    {
        foreach (var sheet in atlas.Sprites.GroupBy(sprite => sprite.Name[..Math.Max(sprite.Name.LastIndexOf('_'), 0)]))
            playerSpritesheets.Add(sheet.Key, [.. sheet.OrderBy(sorted)]);
    }
}
