namespace Mossgrave.Client;

/// <summary>The driver that lasts from launch to exit: start-up, the tick, and the way back to the title.</summary>
public sealed partial class Game(ClientSettings settings) : Behaviour
{
    private const int OFFLINE_CHARACTER_ID = 20;
    private static readonly Vector3 offlinePosition = new(1549, -2777, 0);

    public readonly ClientSettings settings = settings;
    public readonly string deviceID = Machine.Device.Id;
    public readonly bool isMobile = Machine.Device.IsPhone;

    public string sessionID = "";
    public string firebaseToken = "";

    /// <summary>The id of the chosen world, or -1.</summary>
    public int world = -1;

    public static Game game => Instance<Game>.Required;

    public bool networkPlay => settings.networkPlay;

    public bool localPlay => settings.localPlay;

    public bool debugMode => settings.debugMode;

    public string debugLoginIP => settings.debugLoginIP;

    public string version => settings.version;

    public PlayerSettings playerSettings { get; private set; } = new();

    /// <summary>True from the local player's creation until the world is left.</summary>
    public bool isGameInitialized { get; private set; }

    public bool inTitleScreen { get; private set; } = true;

    /// <summary>Why the world was last left; empty until then.</summary>
    public string logoutMessage { get; private set; } = "";

    /// <summary>Whether the catalogue and the sprites are there, so that the title needs no loading screen.</summary>
    public bool hasLoadedAssets => GameData.data.isLoaded && SpriteAtlasLoader.instance.isLoaded();

    public void loadPlayerSettings()
    {
        playerSettings = new PlayerSettings();
        playerSettings.loadSettings();
    }

    public void savePlayerSettings() => playerSettings.saveSettings();

    /// <summary>Enters the world without a server.</summary>
    public void initLocal()
    {
        ObjectPooler.instance.loadPool();
        Stage.Load(MapScene.NAME);
        initializePlayer(OFFLINE_CHARACTER_ID, offlinePosition, 0, 0, 0, 0, null, null, null, 0, null);
    }

    public void loadTitleScreen(string message, bool isLogout)
    {
        Network.disconnect(isLogout);
        logoutMessage = message;
        SoundManager.manager.stopMusic();
        inTitleScreen = true;
        Stage.Load(TitleScene.NAME);
        resetGame();
    }

    public void quit()
    {
        Network.disconnect(false);
        Runtime.Current.Quit();
    }

    protected override void OnWake()
    {
        if (!PersistentObjectRegistry.keepFirst(this)) return;
        ChatCommand.setupCommands();
    }

    protected override void OnEnable() => Stage.SceneLoaded += OnLevelFinishedLoading;

    protected override void OnDisable() => Stage.SceneLoaded -= OnLevelFinishedLoading;

    protected override void OnStart() => loadPlayerSettings();

    protected override void OnStep()
    {
        // A connection that the player ended is not a lost one.
        if (!Network.isLogout && reportConnectionTrouble()) return;

        long now = Clock.UtcMilliseconds;
        Network.processServerMessages();
        if (!isGameInitialized) return;

        Player.player.processInputs();
        interpolateEntities(now);
        PartyRollUI.ui.updateTimers(now);
        updateMonsterHealthBars();
        Minimap.instance.updatePartyMemberPositions();
    }

    protected override void OnFrame()
    {
        tickTileAnimators();
        if (Instance<InspectPlayerUI>.Current is { isOpen: true } inspect) inspect.checkVisible();
    }

    protected override void OnQuit() => quit();

    private void OnLevelFinishedLoading(string scene)
    {
        inTitleScreen = scene == TitleScene.NAME;
        if (!inTitleScreen) return;

        if (!hasLoadedAssets)
        {
            loadAssets();
            return;
        }

        Runtime.Current.IsLoading = false;
        if (logoutMessage != "") LogoutUI.ui.Show(logoutMessage);
        SplashScreen.ui.Show();
    }

    private void loadAssets()
    {
        GameLoader.loader.loadGame();
        Run(finishLoading());
    }

    private IEnumerator<Wait> finishLoading()
    {
        yield return Wait.Until(() => hasLoadedAssets);
        // What reading the content left behind goes back to the system now, rather than being kept for later garbage.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Runtime.Current.IsLoading = false;
        if (!networkPlay) initLocal();
    }
}
