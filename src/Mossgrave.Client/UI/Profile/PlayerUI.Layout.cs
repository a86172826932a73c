/*
 * Builds the profile window once, in the constructor, and keeps the widgets that later calls to
 * Show and present fill in. The doll stands beside the legend, above a strip of buttons whose two
 * sets share one place.
 */
namespace Mossgrave.Client;

public sealed partial class PlayerUI
{
    private const float LEGEND_WIDTH = 186;

    public readonly SelectedCharacterView characterView = new(scale: 2);
    /// <summary>
    /// Filled by paperDoll while the window is built; present then goes through it to set the
    /// items.
    /// </summary>
    public readonly List<EquipSlot> equipSlots = [];
    public readonly Label nameText, guildText;
    public readonly Widget leftSideButtons;
    public readonly Button guildButton, dyesButton;
    public readonly Toggle helmetToggle;

    private readonly VirtualList<LegendMarkEntry> legendList;

    public PlayerUI() : base(CanvasOrder.Window)
    {
        nameText = Skin.Text().InBold().WithMarkup().TextCentered();
        nameText.Sprites = Skin.NameBadges;
        guildButton = Skin.ListRow(showGuild, guildText = Skin.Text().Truncated().TextCentered().Grow());
        // The function reads the field anew each time, since setLegendMarks replaces the whole
        // list.
        legendList = LegendMarkEntry.listOf(() => legendMarks);

        // Stacked on the helmet toggle and the dyes button; Show makes one set visible and hides
        // the other.
        leftSideButtons = new Grid(columns: 4, Skin.Gap,
            action("social-friend", "Add Friend", friendRequest),
            action("menu-social", "Party", inviteParty),
            action("social-trade", "Trade", tradeRequest),
            action("chat", "Whisper", whisper));
        // The toggle's new value is ignored: the request is made from the player's current
        // setting.
        helmetToggle = Skin.Toggle("Show helmet", _ => toggleHelmetVisibility());
        dyesButton = action("profile-dyes", "Dyes", showDyes).Wide(LEGEND_WIDTH);

        Root = Skin.Window("Profile", Hide,
            new Row(gap: 6,
                Skin.Panel(nameText, guildButton, paperDoll().Centered()),
                LegendMarkEntry.panelOf(legendList).Wide(LEGEND_WIDTH)),
            new Stack(leftSideButtons, new Row(gap: 6, new Stack(helmetToggle.Centered()).Grow(), dyesButton)));
    }

    private static Button action(string icon, string text, Action clicked) =>
        Skin.Button(Tone.Wood, icon, text, clicked).Padded(4, 3, 4, 4);

    private Column paperDoll() =>
        new(gap: 2, EquipmentLayout.around(likeness(), type => EquipSlot.forProfile(type).With(equipSlots.Add)));

    /// <summary>
    /// The arrows turn the view directly, which redraws itself without going through present.
    /// </summary>
    private Image likeness() => Skin.Inset(
        characterView.Centered().Grow(),
        new Row(
            Skin.IconButton("rotate-left", characterView.rotateLeft),
            new Spacer(),
            Skin.IconButton("rotate-right", characterView.rotateRight))).Wide(96);
}
