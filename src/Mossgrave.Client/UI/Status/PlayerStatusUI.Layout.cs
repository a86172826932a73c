/*
 * Lays out the local player's status: a portrait button with health and experience bars at the top
 * left, and one skill's bar at the bottom. The constructor only places the widgets; the update and
 * set methods fill them afterwards. The caption properties give those methods the labels that
 * belong to the bars.
 */
namespace Mossgrave.Client;

public sealed partial class PlayerStatusUI
{
    private const float BAR_HEIGHT = 13, PANEL_WIDTH = 122, SKILL_BAR_WIDTH = 148;

    /// <summary>The panel starts behind the portrait, and its bars clear of it.</summary>
    private const float PANEL_START = 24, BARS_START = 24;

    public readonly Bar healthBar = Skin.Bar(BarColor.Health, BAR_HEIGHT);
    public readonly Bar expBar = Skin.Bar(BarColor.Experience, BAR_HEIGHT);
    public readonly Bar skillExpBar = Skin.Bar(BarColor.Progress, BAR_HEIGHT);
    public readonly Label levelText = Skin.Heading();
    public readonly Label skillLevelText = Skin.Heading().TextCentered();
    public readonly Label unspentTalenPoints = Skin.Text();
    public readonly Image skillIcon = new();
    public readonly Image levelUpObj;
    public readonly Button profileButton;

    public PlayerStatusUI() : base(CanvasOrder.Hud)
    {
        // Hidden until setUnspentTalentPoints is given more than zero.
        levelUpObj = Skin.Badge(unspentTalenPoints).Floating().At(Anchor.TopLeft, -1, 0).Hidden();
        // PlayerUI.ui is looked up inside the lambda, at the click, so this constructor does not
        // need that window to exist yet.
        profileButton = new Button(ButtonStyle.Bare, () => PlayerUI.ui.ShowSelf(),
            Skin.Portrait(head, levelText).Holding(levelUpObj));

        // Unmarked, the figures under the red bar would read as health. Gold would vanish into the gold fill.
        expBar.Add(Skin.WorldText("XP").Floating().At(Anchor.Left, 3, 0));
        // The panel is inset by 24 and its bars are padded by another 24, so they begin 48 from
        // the left edge they share with the portrait.
        var bars = Skin.HudPanel(new Column(gap: 0, healthBar, expBar)).Padded(BARS_START, 4, 4, 4).Wide(PANEL_WIDTH);
        var skill = Skin.Shade(new Row(gap: 2, skillIcon, skillExpBar.Wide(SKILL_BAR_WIDTH), skillLevelText.AtLeast(width: 14)));

        Root = new SafeAreaContainer(
            new Stack(bars.Inset(left: PANEL_START).At(Anchor.Left), profileButton.At(Anchor.Left))
                .At(Anchor.TopLeft, 4, 3),
            skill.Padded(3, 2).ClickThrough().At(Anchor.Bottom, 0, -3));
    }

    /// <summary>
    /// OnFrame sets this label's Visible on each frame from the hover state and isHpTextWanted, so
    /// a value set directly does not last; use showHpText and hideHpText.
    /// </summary>
    public Label hpText => healthBar.caption;

    public Label expText => expBar.caption;

    public Label skillExpText => skillExpBar.caption;
}
