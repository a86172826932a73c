/*
 * Fills the stage for the title screen. The build method adds the long-lived services first, then
 * the tile map with its backdrop and camera, and last the windows, handing each the part of the
 * settings it needs. Objects wake in the order they are added, so moving a line here also changes
 * what is already there when another object wakes.
 */
namespace Mossgrave.Client;

/// <summary>What stands in "TitleScreen", in the order of waking.</summary>
public static class TitleScene
{
    public const string NAME = "TitleScreen";
    public const string MAP_FILE = "maps/title.tmx";

    public static void build(ClientSettings settings, NativeDialogs dialogs)
    {
        addServices(settings);
        addScenery();
        addWindows(settings, dialogs);
    }

    /// <summary>These outlive the scene; on a return to it their doubles destroy themselves.</summary>
    private static void addServices(ClientSettings settings)
    {
        Stage.Add(new Game(settings));
        Stage.Add(new SoundManager());
        Stage.Add(new SpriteAtlasLoader());
        Stage.Add(new GameCursor());
        Stage.Add(new ObjectPooler(Templates.pools));
        Stage.Add(new PlayerObjectPooler());
    }

    private static void addScenery()
    {
        var map = TiledMap.FromContent(MAP_FILE);
        TileMapBuilder.Build(new SceneObject("TitleMap"), map);
        // The inner Stage.Add runs first and returns the backdrop, so the backdrop is on the stage
        // before the camera that takes its animator.
        Stage.Add(new SplashCam(map, Stage.Add(new TitleBackdrop()).animator));
        Stage.Add(new VersionCanvas());
    }

    private static void addWindows(ClientSettings settings, NativeDialogs dialogs)
    {
        Stage.Add(new ConnectGameUI(settings.loginServers));
        Stage.Add(new PolicyUI());
        Stage.Add(new SplashScreen(new AuthHandler(settings.signIn, dialogs), settings.links));
        Stage.Add(new LoginUI());
        // The argument is evaluated first, so ServerSelectUI is added ahead of the
        // CharacterSelectUI that receives it.
        Stage.Add(new CharacterSelectUI(Stage.Add(new ServerSelectUI())));
        Stage.Add(new LoginFailedUI());
        Stage.Add(new RequiredUpdateUI());
        Stage.Add(new LogoutUI());
        Stage.Add(new GameLoader());
    }
}
