/*
 * Builds the settings window: pages for video, sound, gameplay and controls, stacked behind tabs,
 * with Apply beneath. The toggle and volume helpers make a control and also register it with the
 * preference it edits, so that filling, comparing and saving can run in loops. The full screen,
 * resolution, frame rate and zoom controls are kept in fields and handled one by one. Changes end
 * in settingUpdated, which decides whether Apply is enabled.
 */
namespace Mossgrave.Client;

public sealed partial class SettingsUI
{
    private const float CONTROL_WIDTH = 96, SECTION_GAP = 8;

    /// <summary>
    /// The order matters: the constructor puts the first half of the rows under "In the world" and
    /// the rest under "On the screen". These 12 split into 6 and 6.
    /// </summary>
    private static readonly (string keys, string action)[] desktopControls =
    [
        ("W A S D", "Walk (or the arrows)"), ("Click", "Attack, talk, gather, pick up"), ("1 2 3 4", "Use an ability"),
        ("B or I", "Inventory"), ("M", "Map"), ("T", "Teleport home"),
        ("Esc", "Menu; close a window"), ("Enter", "Write in the chat"), ("Tab", "Next chat channel"),
        ("C", "Hide or show the chat"), ("P", "Hide or show the HUD"), ("F11", "Full screen"),
    ];

    /// <summary>By the picture that each control bears on the screen.</summary>
    private static readonly (string icon, string action)[] phoneControls =
    [
        ("joypad-knob", "Drag to walk"), ("class-warrior", "Hold to attack, drag to aim"),
        ("ability-icons-mobile_1", "Tap for an ability, drag to aim"), ("close", "Let go on the cross to cancel it"),
        ("menu-quest", "Talk, gather or pick up, when near"),
        ("menu-inventory", "Inventory"), ("action-menu", "Menu"), ("menu-map", "Map"),
        ("action-mount", "Mount or dismount"), ("action-teleport", "Teleport home"),
    ];

    public readonly Button applyButton, zoomInButton, zoomOutButton;
    public readonly Toggle fullscreenToggle;
    public readonly Dropdown resolutionDropdown, targetFPSDropdown;

    private readonly Label zoomLevelText = Skin.Text().TextCentered();
    /// <summary>
    /// Concealed each time the window is shown, until the "Delete account" button reveals it.
    /// </summary>
    private readonly Label statusText =
        Skin.Paragraph("An account cannot be deleted from here. Please ask on the account page of our web site.");
    private readonly Widget videoSettings, soundSettings, gameplaySettings, controlSettings;
    /// <summary>
    /// Each tab with its page; showPage goes through the pairs to show one page and disable its
    /// tab.
    /// </summary>
    private readonly (Button tab, Widget page)[] pages;

    /// <summary>
    /// settingUpdated writes to applyButton, which is created in the last statement, so no control
    /// may report a change before then.
    /// </summary>
    public SettingsUI()
    {
        bool isPhone = Game.game.isMobile;

        // Controls that do not suit the device are hidden, not left out, so the fields and the
        // toggles list are the same on both. Full screen is made with Skin.Toggle and so stays out
        // of that list: it is compared with the display and saved on the desktop only.
        videoSettings = page(
            section("Screen",
                (fullscreenToggle = Skin.Toggle("Full screen", _ => settingUpdated())).With(shownIf(!isPhone)),
                Skin.Labelled("Resolution", (resolutionDropdown = dropdown([])).Named("Resolutions")).With(shownIf(!isPhone)),
                Skin.Labelled("Frames a second", targetFPSDropdown = dropdown(targetFPSOptions.Select(fps => fps.ToString()))),
                Skin.Labelled("Zoom", new Row(
                    zoomOutButton = Skin.IconButton("minus", zoomOut),
                    zoomLevelText.Grow(),
                    zoomInButton = Skin.IconButton("plus", zoomIn)).Wide(CONTROL_WIDTH)),
                toggle("Show the clock", s => ref s.displayClock).With(shownIf(isPhone)),
                toggle("Show the battery", s => ref s.displayBattery).With(shownIf(isPhone))),
            section("Show in the world",
                toggle("My name", s => ref s.displayOwnName),
                toggle("Other players' names", s => ref s.displayPlayerNames),
                toggle("Players' health bars", s => ref s.displayPlayerHealthBars),
                toggle("Monsters' health bars", s => ref s.displayMonsterHealthBars),
                toggle("Damage numbers", s => ref s.displayDamageNumbers),
                toggle("Healing numbers", s => ref s.displayHealingNumbers),
                toggle("Labels on dropped items", s => ref s.displayItemLabelsOnDrops)));

        soundSettings = page(
            section("Volume",
                toggle("Play sound", s => ref s.soundEnabled),
                volume("Master", s => ref s.masterVolume),
                volume("Effects", s => ref s.sfxVolume),
                volume("Music", s => ref s.musicVolume)));

        gameplaySettings = page(
            section("Other players",
                toggle("Block party invitations", s => ref s.blockPartyInvites),
                toggle("Block trade requests", s => ref s.blockTradeInvites),
                toggle("Block guild invitations", s => ref s.blockGuildInvites),
                toggle("Block friend requests", s => ref s.blockFriendInvites),
                toggle("Hide rude words in the chat", s => ref s.filterProfanities)),
            section("Account",
                Skin.Button(Tone.Wood, "Privacy policy", showPrivacyPolicy),
                Skin.Button(Tone.Red, "Delete account", deleteAccount),
                statusText.Colored(TextColor.Heading)));

        Widget[] controls = [.. isPhone ? phoneControls.Select(touchRow) : desktopControls.Select(keyRow)];
        // The 10 phone rows split into 5 and 5. The division rounds down, so with an odd number
        // the second section would get the extra row.
        controlSettings = page(
            section("In the world", controls[..(controls.Length / 2)]),
            section("On the screen", controls[(controls.Length / 2)..]));

        // Must follow the building of the four pages, whose fields are read here.
        pages =
        [
            (Skin.Tab("Video", showVideo), videoSettings), (Skin.Tab("Sound", showSound), soundSettings),
            (Skin.Tab("Gameplay", showGameplay), gameplaySettings), (Skin.Tab("Controls", showControls), controlSettings),
        ];

        // The pages lie in one Stack, so only their visibility decides which is seen.
        Root = Skin.Framed(new Column(Skin.Gap,
            Skin.Tabbed(pages.Select(each => each.tab), new Stack(pages.Select(each => each.page))).Grow(),
            (applyButton = Skin.Button(Tone.Green, "Apply", applySettings)).Wide(CONTROL_WIDTH).Aligned(Align.End)));
    }

    private static Row page(params IEnumerable<Widget> sections) =>
        new Row(SECTION_GAP, sections.Select(each => each.Grow())).Padded(Skin.Gap);

    private static Image section(string title, params IEnumerable<Widget> rows) =>
        Skin.Inset(new Column(SECTION_GAP, [Skin.Heading(title), Skin.Divider(), .. rows]).Padded(SECTION_GAP));

    private static Widget keyRow((string keys, string action) control) =>
        new Row(SECTION_GAP, Skin.Panel(Skin.Heading(control.keys).TextCentered()).Wide(64), Skin.Text(control.action).Grow());

    private static Widget touchRow((string icon, string action) control) =>
        new Row(SECTION_GAP, Skin.ItemFrame(Skin.Icon(control.icon)).Sized(32), Skin.Text(control.action).Grow());

    /// <summary>
    /// Returns an action, so that With can apply it in the middle of the layout expression.
    /// </summary>
    private static Action<Widget> shownIf(bool isShown) => widget => widget.Visible = isShown;

    /// <summary>
    /// The resolution dropdown starts with no options; fillDisplayModes supplies them on each Show.
    /// </summary>
    private Dropdown dropdown(IEnumerable<string> options) => Skin.Dropdown(options, _ => settingUpdated()).Wide(CONTROL_WIDTH);

    /// <summary>
    /// The preference returns a reference to a field, so one lambda such as s =&gt; ref
    /// s.soundEnabled serves for both reading and writing.
    /// </summary>
    private Toggle toggle(string caption, Preference<bool> preference)
    {
        var control = Skin.Toggle(caption, _ => settingUpdated());
        // Being in this list is all that a new toggle needs to be filled, compared and saved.
        toggles.Add((control, preference));
        return control;
    }

    /// <summary>
    /// The slider runs from 0 to 100 in whole steps. Its readout has no text until settingUpdated
    /// writes the slider's value into it.
    /// </summary>
    private Row volume(string caption, Preference<int> preference)
    {
        var slider = Skin.Slider(0, 100, _ => settingUpdated(), step: 1).Named(caption + " volume");
        var readout = Skin.Heading().TextRight();
        volumes.Add((slider, readout, preference));
        return new Row(SECTION_GAP, Skin.Text(caption).Wide(56), slider.Grow(), readout.Wide(24)).Tall(24);
    }
}
