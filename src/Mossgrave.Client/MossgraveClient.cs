namespace Mossgrave.Client;

/// <summary>The client's front door.</summary>
public static class MossgraveClient
{
    /// <summary>
    /// Starts reading the content on other threads, for a launcher to call before it opens the window. Nothing waits for
    /// this: whoever needs a file finds it in the cache, or meets there the failure to read it.
    /// </summary>
    public static void readAhead()
    {
        GameData.data.readAhead();
        foreach (string map in (string[])[TitleScene.MAP_FILE, GameMap.WORLD_FILE])
            Task.Run(() => TileMapBuilder.CutSprites(TiledMap.FromContent(map)));
        Task.Run(() => (Font.Default, SoundBank.LoadAll(Content.Folder)));
        foreach (string atlas in Content.Folder.AtlasNames())
            Content.LoadAtlasAsync(atlas);
    }

    /// <summary>Puts the game on the current runtime; its next frame opens the title.</summary>
    public static void start(ClientSettings settings, NativeDialogs? dialogs = null)
    {
        Stage.Define(TitleScene.NAME, () => TitleScene.build(settings, dialogs ?? new NativeDialogs()));
        Stage.Define(MapScene.NAME, MapScene.build);
        Stage.Load(TitleScene.NAME);
        Runtime.Current.IsLoading = true;
    }
}
