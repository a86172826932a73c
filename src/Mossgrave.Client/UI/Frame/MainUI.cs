namespace Mossgrave.Client;

/// <summary>The menu: a dashboard between two panels of buttons, and the frame in which the big windows open.</summary>
public sealed partial class MainUI : BaseUI
{
    private const float DASHBOARD_DIM = 0.4f, FRAMED_DIM = 0.8f;

    /// <summary>The windows that Escape closes, in this order.</summary>
    public readonly List<BaseUI> gameUIs = [];

    /// <summary>While the menu closes windows itself, their requests to return to the dashboard are out of date.</summary>
    private bool isClosingWindows;

    public static MainUI ui => Instance<MainUI>.Required;

    private static UIManager manager => UIManager.instance;

    /// <summary>Opens the dashboard.</summary>
    public override void Show()
    {
        manager.activeUI = this;
        Instance<RessurectUI>.Current?.sendBehindWindows();
        base.Show();
        leftSidePanel.Show();
        dashPanel.Show();
        rightSidePanel.Show();
        markButton(null);
        HUD.hud.Hide();
        updatePlayer();
        updateWorld();
    }

    /// <summary>Opens the frame round a window, closing whichever was there before.</summary>
    /// <param name="window">The caller, which is left as it is.</param>
    /// <param name="mainUIButton">The menu's button for the window, which looks chosen while the window is shown.</param>
    public void Show(string title, BaseUI window, Button? mainUIButton)
    {
        showFrame(title, window, mainUIButton);
        if (Game.game.isMobile) leftSidePanel.Hide();
    }

    public void ShowShopLayout(BaseUI window) => showWithLeftPanel("Shop", window, chosen: shopButton);

    public void ShowCosmeticsLayout(BaseUI window) => showWithLeftPanel("Armory", window, chosen: cosmeticsButton);

    public void ShowMakeoverLayout(BaseUI window) => showWithLeftPanel("Makeover", window, chosen: makeoverButton);

    public void ShowOnlyLeftButtons() => showWithLeftPanel(titleText.Text, window: null, chosen: null);

    /// <summary>Returns to the dashboard after a framed window has closed.</summary>
    public void ShowSidePanel()
    {
        if (isClosingWindows) return;

        Show();
        HideFrame();
    }

    /// <summary>Closes the menu and every window of <see cref="gameUIs"/>.</summary>
    public override void Hide()
    {
        closeWindows(except: null);
        base.Hide();
        if (manager.activeUI is { isOpen: false } closed) manager.Hide(closed);
        rightSidePanel.Hide();
        dashPanel.Hide();
        leftSidePanel.Hide();
        HideFrame();
        markButton(null);
        HUD.hud.Show();
    }

    /// <summary>Takes the deeper shade of the frame away with it.</summary>
    public void HideFrame() => (frameCanvas.Enabled, overlayImage.Color) = (false, Color.Black.WithAlpha(DASHBOARD_DIM));

    /// <summary>The frame's close button.</summary>
    public void HideCurrent()
    {
        if (manager.activeUI == this)
        {
            Hide();
            return;
        }

        manager.hideActiveUI();
        manager.activeUI = this;
    }

    /// <summary>Escape's first step. False when there was nothing to close.</summary>
    public bool closeAnyUI()
    {
        if (!isOpen) return closeWindows(except: null);

        Hide();
        return true;
    }

    public void setTitle(string title) => titleText.Text = title;

    protected override void OnWake() => Instance<MainUI>.Claim(this);

    private void showWithLeftPanel(string title, BaseUI? window, Button? chosen)
    {
        showFrame(title, window, chosen);
        leftSidePanel.Show();
    }

    /// <summary>A menu button looks chosen while it is not interactable.</summary>
    private void markButton(Button? chosen)
    {
        foreach (var button in menuButtons) button.Interactable = button != chosen;
    }

    private void showFrame(string title, BaseUI? window, Button? chosen)
    {
        closeWindows(except: window, keepQuestions: true);
        Instance<RessurectUI>.Current?.sendBehindWindows();
        if (Game.game.isMobile) rightSidePanel.Hide();
        else manager.activeUI = this;

        setTitle(title);
        base.Show();
        overlayImage.Color = Color.Black.WithAlpha(FRAMED_DIM);
        frameCanvas.Enabled = true;
        dashPanel.Hide();
        markButton(chosen);
        updatePlayer();
    }

    /// <param name="keepQuestions">
    /// A question waits for its answer: a window that opens by itself, such as the guild's on the server's news, leaves
    /// it standing over the frame.
    /// </param>
    private bool closeWindows(BaseUI? except, bool keepQuestions = false)
    {
        if (isClosingWindows) return false;

        bool closedAny = false;
        isClosingWindows = true;
        try
        {
            foreach (var window in gameUIs)
            {
                if (window == except || !window.isOpen || (keepQuestions && window is ConfirmUI or TextConfirmUI)) continue;
                window.HideIfOpen();
                closedAny = true;
            }
        }
        finally
        {
            isClosingWindows = false;
        }
        return closedAny;
    }
}
