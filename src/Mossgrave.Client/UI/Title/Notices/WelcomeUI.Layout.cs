/*
 * Builds both help pages once and stacks them in one modal window, so that turning a page only
 * changes what is visible. Show starts on the first page, whose button calls showNext, and the
 * second page's button calls Hide. Small helpers give the pages, tips and control rows a common
 * shape.
 */
namespace Mossgrave.Client;

public sealed partial class WelcomeUI
{
    public readonly Widget firstPage, secondPage, pcControls, mobileControls;

    public WelcomeUI() : base(CanvasOrder.Dialog)
    {
        // Each line must hold on a phone as well as at a desk: the second page says how to use things there.
        firstPage = page("Next", showNext, Skin.Parchment(
            Skin.Inscription(
                "The moss has had this valley to itself for a long time, and the village is glad of another pair of hands."),
            pastime("menu-quest", "<b>Lend a hand.</b> The Elder always has a task to spare."),
            pastime("menu-skills", "<b>Gather and craft.</b> Walk up to a rock or a trunk; once it shines, use it."),
            pastime("class-warrior", "<b>Grow bold.</b> Slimes first; wolves and worse can wait."),
            pastime("menu-social", "<b>Bring friends.</b> Chat, trade, form a party or found a guild.")));
        // Both control lists are built on every device; Show then leaves one of them visible, by
        // Game.game.isMobile.
        secondPage = page("Let's go!", Hide, Skin.Inset(
            pcControls = controls(
                ("W A S D", "Walk, or use the arrow keys"),
                ("Click", "Attack, gather, talk and pick up"),
                ("1 2 3 4", "Use an ability"),
                ("B", "Open your inventory"),
                ("M", "Look at the map"),
                ("Enter", "Chat"),
                ("Esc", "Open the menu, or close a window")),
            mobileControls = controls(
                ("Left stick", "Drag to walk"),
                ("Big button", "Hold to attack, drag to aim"),
                ("Small buttons", "Tap for an ability, drag to aim"),
                ("Action button", "Appears when you can talk, gather or pick up"),
                ("Menu button", "Skills, friends, settings and more"))));
        // The frame gets no close action, so its buttons lead through both pages to Hide, which
        // also lets the player move again.
        Root = Skin.Modal(Skin.Window("Welcome to Mossgrave", onClose: null,
            new Stack(firstPage, secondPage).AtLeast(height: 190)).Wide(340));
    }

    private static Column page(string answer, Action answered, Widget content) =>
        new(gap: 6, content.Grow(), TitleLook.mainButton(answer, answered).Wide(110));

    /// <summary>
    /// The icon's stack has a fixed width, so the texts line up whatever the size of the icon.
    /// </summary>
    private static Row pastime(string icon, string text) =>
        new Row(gap: 8, new Stack(Skin.Icon(icon)).Wide(20), Skin.Inscription(text).Grow()).Grow();

    /// <summary>
    /// The fixed width of the control's panel makes a column of it: "B" takes as much room as
    /// "Small buttons", and the effects start at the same place.
    /// </summary>
    private static Column controls(params IEnumerable<(string control, string effect)> lines) =>
        new Column(gap: 2, lines.Select(line => new Row(gap: 8,
            Skin.Panel(Skin.Heading(line.control).TextCentered()).Padded(4, 3).Wide(92).Centered(),
            Skin.Text(line.effect).Grow()).Grow())).Grow();
}
