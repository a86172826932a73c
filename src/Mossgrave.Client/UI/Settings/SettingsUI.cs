/*
 * Moves preferences between the stored settings and the controls. Show fills the controls; a
 * change runs settingUpdated, which enables Apply when something differs; applySettings writes the
 * controls back and saves. The zoom alone acts on the camera while it is being edited, and Hide
 * puts the stored zoom back.
 */
namespace Mossgrave.Client;

/// <summary>Edits the stored preferences. The zoom is previewed at once; everything else waits for Apply.</summary>
public sealed partial class SettingsUI : FramedUI
{
    private const int NARROWEST_RESOLUTION = 800;

    /// <summary>
    /// The dropdown's options are made from this array, so an option's place there is the index
    /// here.
    /// </summary>
    private static readonly int[] targetFPSOptions = PlayerSettings.frameRates;

    private readonly List<(Toggle toggle, Preference<bool> preference)> toggles = [];
    private readonly List<(Slider slider, Label readout, Preference<int> preference)> volumes = [];
    private List<Resolution> supportedResolutions = [];
    /// <summary>
    /// The zoom being previewed; it reaches the stored settings only through saveSettings.
    /// </summary>
    private int zoomLevel;

    /// <summary>The field of the preferences that a control edits.</summary>
    private delegate ref T Preference<T>(PlayerSettings settings);

    public static SettingsUI ui => Instance<SettingsUI>.Required;

    private static PlayerSettings stored => Game.game.playerSettings;

    /// <summary>The screen's own size while the sizes on offer could not be listed.</summary>
    private Resolution chosenResolution =>
        resolutionDropdown.Value < supportedResolutions.Count ? supportedResolutions[resolutionDropdown.Value] : Machine.Display.Size;

    private int chosenFPS => targetFPSOptions[targetFPSDropdown.Value];

    public override void Show()
    {
        try
        {
            fillControls();
        }
        catch (Exception failure)
        {
            // A control left as it was is better than a menu entry that does nothing.
            Log.Error($"The settings could not all be shown: {failure}");
        }
        showVideo();
        statusText.Concealed = true;
        menu.Show("Settings", this, menu.settingsButton);
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        // Drops a preview that was not applied. After Apply the stored zoom is the previewed one,
        // so the view stays as it is.
        GameCamera.instance.setZoomLevel(stored.zoomLevel);
    }

    public void showVideo() => showPage(videoSettings);

    public void showSound() => showPage(soundSettings);

    public void showGameplay() => showPage(gameplaySettings);

    public void showControls() => showPage(controlSettings);

    public void zoomIn() => previewZoom(zoomLevel + 1);

    public void zoomOut() => previewZoom(zoomLevel - 1);

    public void showPrivacyPolicy() => Machine.OpenUrl(Game.game.settings.links.privacyPolicy);

    public void deleteAccount() => statusText.Concealed = false;

    public void settingUpdated()
    {
        foreach (var (slider, readout, _) in volumes) readout.Text = ((int)slider.Value).ToString();
        applyButton.Interactable = checkChangedSettings();
    }

    public void applySettings()
    {
        saveSettings();
        applyButton.Interactable = false;
    }

    public void saveSettings()
    {
        // The preference returns a reference, so the assignment writes into the stored settings
        // themselves.
        foreach (var (toggle, preference) in toggles) preference(stored) = toggle.IsOn;
        foreach (var (slider, _, preference) in volumes) preference(stored) = (int)slider.Value;
        (stored.zoomLevel, stored.targetFPS) = (zoomLevel, chosenFPS);
        // On a phone these controls are hidden, so the stored values are left alone.
        if (!Game.game.isMobile)
        {
            stored.fullscreen = fullscreenToggle.IsOn;
            (stored.resolutionWidth, stored.resolutionHeight) = chosenResolution;
        }
        stored.saveSettings();
    }

    protected override void OnWake() => Instance<SettingsUI>.Claim(this);

    private void fillControls()
    {
        foreach (var (toggle, preference) in toggles) toggle.IsOn = preference(stored);
        foreach (var (slider, _, preference) in volumes) slider.Value = preference(stored);
        // A stored rate that is not on offer gives -1, which is raised to 0, the first option.
        targetFPSDropdown.Value = Math.Max(Array.IndexOf(targetFPSOptions, stored.targetFPS), 0);
        previewZoom(stored.zoomLevel);
        // Follows previewZoom, whose call to settingUpdated may have enabled the button.
        applyButton.Interactable = false;

        // Last, as the one step that asks the platform, so that a failure there leaves the rest filled.
        fillDisplayModes();
    }

    /// <summary>The window's present size is always on offer, so that applying something else does not resize it.</summary>
    private void fillDisplayModes()
    {
        var display = Machine.Display;
        // For example, 640x480, 1920x1080 and 1280x720 with a window of 700x500 give 700x500,
        // 1280x720, 1920x1080. The limit drops narrow sizes from the list, but the window's own
        // size is added after it.
        supportedResolutions =
        [
            .. display.Resolutions.Where(size => size.Width >= NARROWEST_RESOLUTION).Append(display.Size).Distinct()
                .OrderBy(size => size.Width).ThenBy(size => size.Height),
        ];
        resolutionDropdown.SetOptions(supportedResolutions.Select(size => $"{size.Width}x{size.Height}"));
        // The size is found, because it was appended to the list above.
        resolutionDropdown.Value = supportedResolutions.IndexOf(display.Size);
        fullscreenToggle.IsOn = display.IsFullScreen;
    }

    private void previewZoom(int step)
    {
        int closest = GameCamera.instance.getMaxZoom();
        // With a closest zoom of 4, a step of 5 becomes 4 and a step of -1 becomes 0.
        zoomLevel = Math.Clamp(step, 0, closest);
        zoomLevelText.Text = zoomLevel.ToString();
        zoomInButton.Interactable = zoomLevel < closest;
        zoomOutButton.Interactable = zoomLevel > 0;
        GameCamera.instance.setZoomLevel(zoomLevel);
        settingUpdated();
    }

    /// <summary>
    /// The stored zoom is clamped like the preview, so that a stored 6 with a maximum of 4 does not
    /// count as a change. Frame rate, full screen and size are compared with what the display uses
    /// now, not with the stored values.
    /// </summary>
    private bool checkChangedSettings() =>
        toggles.Exists(each => each.toggle.IsOn != each.preference(stored))
        || volumes.Exists(each => (int)each.slider.Value != each.preference(stored))
        || zoomLevel != Math.Clamp(stored.zoomLevel, 0, GameCamera.instance.getMaxZoom())
        || chosenFPS != Machine.Display.TargetFrameRate
        || (!Game.game.isMobile
            && (fullscreenToggle.IsOn != Machine.Display.IsFullScreen || chosenResolution != Machine.Display.Size));

    private void showPage(Widget shown)
    {
        foreach (var (tab, page) in pages)
        {
            page.Visible = page == shown;
            // The open page's tab is disabled, and the others can be clicked.
            tab.Interactable = page != shown;
        }
    }
}
