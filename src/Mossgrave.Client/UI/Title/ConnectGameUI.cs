/*
 * Covers the screen from the start of a connection until the world's scene has loaded. Show starts
 * the fade-in, whose end lets Game continue connecting; loginSuccess then leads to loadGame, which
 * loads the map scene. When that scene arrives, OnLevelFinishedLoading starts the fade-out that
 * closes the curtain.
 */
namespace Mossgrave.Client;

/// <summary>The curtain between the title and the world. One lasts for the whole run.</summary>
public sealed partial class ConnectGameUI : BaseUI
{
    private const string FADE_IN = "FadeInLoading", FADE_OUT = "FadeOutLoading";
    private const float TIMEOUT_TIME = 120;

    private bool isLoadingGame;
    private float timeOutTimer;

    public enum Status { LoggingIn, Connecting, PendingLogin, Failure }

    public static ConnectGameUI ui => Instance<ConnectGameUI>.Required;

    public override void Show()
    {
        text.Text = "Connecting...";
        base.Show();
        (Root.Alpha, timeOutTimer) = (0, 0);
        animator.Play(FADE_IN);
    }

    /// <summary>
    /// A fade left running would go on changing the opacity and reach its end action, so it is
    /// stopped first.
    /// </summary>
    public override void Hide()
    {
        animator.Stop();
        base.Hide();
    }

    public void finishedFade() => Game.game.continueConnectGame();

    public void loginToGame() => setLoadingScreen(Status.LoggingIn);

    public void setLoadingScreen(Status status)
    {
        // The other statuses leave the text as it is.
        if (status == Status.LoggingIn) text.Text = "Logging in";
    }

    public void loginSuccess()
    {
        text.Text = $"Entering {Game.game.getWorldName(Game.game.world)}...";
        loadGame();
    }

    public void loadGame()
    {
        // Drops repeated calls until a scene other than the title has loaded, so the map is not
        // loaded twice.
        if (isLoadingGame) return;

        isLoadingGame = true;
        SoundManager.manager.stopMusic();
        Stage.Load(MapScene.NAME);
    }

    protected override void OnWake()
    {
        if (PersistentObjectRegistry.keepFirst(this)) pingLoginservers();
    }

    protected override void OnEnable() => Stage.SceneLoaded += OnLevelFinishedLoading;

    protected override void OnDisable() => Stage.SceneLoaded -= OnLevelFinishedLoading;

    // The curtain has no button, so a world that stays silent must not hold it for ever.
    protected override void OnFrame()
    {
        // Time counts only while the curtain is open at the title. Show sets the timer back to
        // zero.
        if (!isOpen || !Game.game.inTitleScreen) return;

        timeOutTimer += Clock.Delta;
        if (timeOutTimer >= TIMEOUT_TIME)
            LoginFailedUI.ui.Show("Connection failed:\nThe world did not answer.", isConnectionIssue: false);
    }

    private void OnLevelFinishedLoading(string scene)
    {
        if (scene == TitleScene.NAME) return;

        animator.Play(FADE_OUT);
        SoundManager.manager.playMusic("test");
        isLoadingGame = false;
    }
}
