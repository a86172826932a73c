namespace Mossgrave.Client;

/// <summary>The menu: a dashboard between two panels of buttons, and the frame in which the big windows open.</summary>
public sealed partial class MainUI : BaseUI
{
    private const float DashboardDim = 0.4f, FramedDim = 0.8f;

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
        base.Show();
        leftSidePanel.Show();
        dashPanel.Show();
        rightSidePanel.Show();
        markLeftButton(null);
        HUD.hud.Hide();
        updatePlayer();
        updateWorld();
    }

    /// <summary>Opens the frame round a window, closing whichever was there before.</summary>
    /// <param name="window">The caller, which is left as it is.</param>
    public void Show(string title, BaseUI window)
    {
        showFrame(title, window);
        if (Game.game.isMobile) leftSidePanel.Hide();
    }

    /// <inheritdoc cref="Show(string, BaseUI)"/>
    public void ShowShopLayout(BaseUI window) => showWithLeftPanel("Shop", window, chosen: shopButton);

    /// <inheritdoc cref="Show(string, BaseUI)"/>
    public void ShowCosmeticsLayout(BaseUI window) => showWithLeftPanel("Armory", window, chosen: cosmeticsButton);

    /// <inheritdoc cref="Show(string, BaseUI)"/>
    public void ShowMakeoverLayout(BaseUI window) => showWithLeftPanel("Makeover", window, chosen: makeoverButton);

    public void ShowOnlyLeftButtons() => showWithLeftPanel(titleText.Text, window: null, chosen: null);

    /// <summary>Returns to the dashboard after a framed window has closed.</summary>
    public void ShowSidePanel()
    {
        if (isClosingWindows) return;

        Show();
        overlayImage.Color = Color.Black.WithAlpha(DashboardDim);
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
        HUD.hud.Show();
    }

    public void HideFrame() => frameCanvas.Enabled = false;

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
        showFrame(title, window);
        leftSidePanel.Show();
        markLeftButton(chosen);
    }

    private void markLeftButton(Button? chosen)
    {
        shopButton.Interactable = chosen != shopButton;
        cosmeticsButton.Interactable = chosen != cosmeticsButton;
        makeoverButton.Interactable = chosen != makeoverButton;
    }

    private void showFrame(string title, BaseUI? window)
    {
        closeWindows(except: window);
        if (Game.game.isMobile) rightSidePanel.Hide();
        else manager.activeUI = this;

        setTitle(title);
        base.Show();
        overlayImage.Color = Color.Black.WithAlpha(FramedDim);
        frameCanvas.Enabled = true;
        dashPanel.Hide();
        markLeftButton(null);
        updatePlayer();
    }

    private bool closeWindows(BaseUI? except)
    {
        if (isClosingWindows) return false;

        bool closedAny = false;
        isClosingWindows = true;
        try
        {
            foreach (var window in gameUIs)
            {
                if (window == except || !window.isOpen) continue;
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
