/*
 * Builds the menu's widgets in the constructor: two side panels, the dashboard between them and a
 * separate canvas for the frame. The panels are made first, because Embed turns them into pages of
 * this window, which stay hidden until MainUI shows them. The buttons are tied to handlers of the
 * same class, and the dimming image that holds the panels becomes the Root.
 */
namespace Mossgrave.Client;

public sealed partial class MainUI
{
    /// <summary>
    /// Panels and dashboard take 48 + 232 + 48 = 328 of the 638 that MENU_WIDTH allows, which
    /// leaves 310 for the gaps at full width.
    /// </summary>
    private const float PANEL_WIDTH = 48, DASHBOARD_WIDTH = 232;

    /// <summary>The two panels stand just outside the frame, however wide the screen is.</summary>
    private const float MENU_WIDTH = 638;

    private static readonly (string Keys, string Action)[] keyHints =
    [
        ("WASD", "Walk"), ("Enter", "Chat"), ("1-4", "Abilities"), ("M", "Map"), ("B", "Inventory"), ("T", "Teleport"),
    ];

    public readonly BaseUI leftSidePanel, dashPanel, rightSidePanel;
    /// <summary>
    /// Kept apart from the window's own canvas, so base.Hide does not switch it off; HideFrame has
    /// to.
    /// </summary>
    public readonly Canvas frameCanvas;
    public readonly Image overlayImage, worldRegionFlag;
    public readonly Label titleText, gemsText, unspentTalentPointsText, worldNameText;
    public readonly Button inventoryButton, skillsButton, talentsButton, socialButton, guildButton, settingsButton;
    public readonly Button shopButton, cosmeticsButton, makeoverButton;

    /// <summary>
    /// Filled by menuButton as the constructor runs. markButton goes through it to disable the
    /// chosen button and enable the others, so a button made in another way would be missed.
    /// </summary>
    private readonly List<Button> menuButtons = [];
    private readonly Label playerNameText;
    private readonly Widget talentBadge;

    public MainUI() : base(CanvasOrder.Menu)
    {
        leftSidePanel = sidePanel(Anchor.TopLeft,
            Skin.HudPanel(Skin.Icon("gem"),
                gemsText = Skin.Text("0").Colored(TextColor.Gems).TextCentered().Truncated()).Padded(3, 5),
            shopButton = menuButton("menu-shop", "Shop", openShop),
            cosmeticsButton = menuButton("menu-wardrobe", "Wardrobe", openWardrobe),
            makeoverButton = menuButton("menu-makeover", "Makeover", openMakeover));

        rightSidePanel = sidePanel(Anchor.TopRight,
            inventoryButton = menuButton("menu-inventory", "Inventory", openInventory),
            skillsButton = menuButton("menu-skills", "Skills", openSkills),
            talentsButton = menuButton("menu-talents", "Talents", openTalents).Holding(
                talentBadge = Skin.Badge(unspentTalentPointsText = Skin.Text()).Floating().At(Anchor.TopRight, -1, 1).Hidden()),
            socialButton = menuButton("menu-social", "Social", openSocial),
            guildButton = menuButton("menu-guild", "Guild", ShowGuildUI),
            settingsButton = menuButton("menu-settings", "Settings", openSettings));

        // Hide, given both to the window and to Resume, shuts the whole menu. The frame's close
        // button calls HideCurrent instead, which shuts only the framed window while that window
        // holds the input.
        dashPanel = new MenuPanel(Skin.Window("Menu", Hide,
            playerNameText = Skin.Title().Truncated(),
            new Row(Skin.Gap, worldRegionFlag = new Image(), worldNameText = Skin.Caption()).Centered(),
            Machine.Device.IsPhone ? Skin.Divider() : keyHelp(),
            Skin.Buttons(
                Skin.Button(Tone.Green, "Resume", Hide).Silent().Grow(),
                Skin.Button(Tone.Red, "Log Out", logout).Grow())).Wide(DASHBOARD_WIDTH));

        titleText = Skin.Heading();
        frameCanvas = Attach(new Canvas(Skin.Frame(titleText, HideCurrent), CanvasOrder.Frame) { Enabled = false });

        // The panels are level at the top, so that the shorter one ends well above the chat in the corner below it.
        Root = overlayImage = new Image(Color.Black.WithAlpha(DASHBOARD_DIM), new SafeAreaContainer(
            new Stack(Embed(leftSidePanel), Embed(dashPanel), Embed(rightSidePanel)).AtMost(width: MENU_WIDTH)
                .Aligned(Align.Stretch, Align.Center)));
    }

    private static MenuPanel sidePanel(Anchor side, params IEnumerable<Widget> children) =>
        new(new Stack(Skin.Shade().Inset(-3).Floating(), new Column(gap: 3, children)).Wide(PANEL_WIDTH).At(side));

    private static Image keyHelp() => Skin.Parchment(new Grid(columns: 2, gap: 2, keyHints.Select(help =>
        new Row(Skin.Gap, Skin.Inscription(help.Keys).InBold().Wide(36), Skin.Inscription(help.Action).Grow()))));

    private Button menuButton(string icon, string caption, Action clicked) =>
        Skin.MenuButton(icon, caption, clicked).With(menuButtons.Add);
}
