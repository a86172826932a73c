/*
 * Places the chat for its three states, which come from two flags, isOpen and isExpanded. The
 * public methods change one flag and then call arrange, which works out the placement, the
 * buttons, the backing and the HUD from both, so the result does not depend on the state before.
 */
namespace Mossgrave.Client;

// Hidden, collapsed or expanded.
public partial class ChatUI
{
    private const float EDGE = 4;

    private static readonly Vector2 desktopSize = new(204, 118), mobileSize = new(260, 90);

    /// <summary>On a phone the thumbs and the keyboard need the bottom, so the chat hangs between status and minimap.</summary>
    private static readonly Vector2 mobilePlace = new(-32, EDGE + 2);

    /// <summary>The expanded chat leaves the status and the minimap in sight.</summary>
    private static readonly Insets expandedMargin = new(EDGE, 58, 94, EDGE);

    public bool isExpanded;

    private static bool isMobile => HUD.hud.hudType == HUD.HUDType.Mobile;

    public void hideShowChat()
    {
        if (isOpen) hideChat();
        else showChat();
    }

    public void showChat()
    {
        // SetFocus calls this whenever the input gains focus. Leaving early spares a player who
        // has scrolled up from arrange, which jumps to the newest line.
        if (isOpen) return;

        Show();
        arrange();
    }

    public void hideChat()
    {
        if (!isOpen) return;

        Hide();
        arrange();
    }

    public void resizeChat()
    {
        if (isExpanded) collapseChat();
        else expandChat();
    }

    public void expandChat()
    {
        isExpanded = true;
        arrange();
    }

    public void collapseChat()
    {
        isExpanded = false;
        arrange();
    }

    private static void placeCollapsed(Widget widget)
    {
        var size = isMobile ? mobileSize : desktopSize;
        widget.Sized(size.X, size.Y).Inset(0);
        if (isMobile) widget.At(Anchor.Top, mobilePlace.X, mobilePlace.Y);
        else widget.At(Anchor.BottomLeft, EDGE, -EDGE);
    }

    /// <summary>
    /// The same widgets switch between both placements, so the fixed size from placeCollapsed is
    /// cleared here and the shift zeroed, just as placeCollapsed zeroes the inset.
    /// </summary>
    private static void placeExpanded(Widget widget)
    {
        (widget.Width, widget.Height, widget.Margin) = (null, null, expandedMargin);
        widget.Stretched().Shifted(0, 0);
    }

    private void arrange()
    {
        // Hiding leaves isExpanded alone, so a chat hidden while expanded is placed as collapsed
        // and fills the screen again on showChat.
        bool fillsScreen = isOpen && isExpanded;
        Action<Widget> place = fillsScreen ? placeExpanded : placeCollapsed;
        place(chatArea);
        place(buttonsArea);
        buttons.At(isOpen || isMobile ? Anchor.TopRight : Anchor.BottomLeft, 0, isOpen ? -1 : 0);

        emoteButton.Visible = !fillsScreen;
        expandButton.Visible = isOpen && !isExpanded;
        shrinkButton.Visible = fillsScreen;
        baseImage.Sprite = isExpanded ? expandedBaseSprite : standardBaseSprite;
        if (fillsScreen) HUD.hud.hideHUDElements();
        else HUD.hud.showHUDElements();

        // A new size can change the width the lines wrap at, and with it the heights from
        // GetCellViewSize.
        scroller.Reload();
        scroller.ScrollToEnd();
    }
}
