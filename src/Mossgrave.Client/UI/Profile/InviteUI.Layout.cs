namespace Mossgrave.Client;

public sealed partial class InviteUI
{
    public readonly Label titleText, inviteText;

    /// <summary>An invitation says who asks and for what; a longer one is cut, so that its answers stay in reach.</summary>
    private const int MOST_LINES = 4;

    private readonly Image emblem;

    // Not modal, and clear of the chat and of the player's character: an invitation may arrive in the middle of a fight.
    public InviteUI() : base(CanvasOrder.Popup) =>
        Root = Skin.Window(titleText = Skin.Heading(), onClose: null,
            new Row(gap: 8,
                Skin.Slot(emblem = new Image().Fitted().Inset(2)).Sized(36),
                inviteText = Skin.Text().Wrapped().Grow().AtMost(height: MOST_LINES * Font.LineHeight)),
            Skin.Buttons(
                Skin.Button(Tone.Green, "Accept", acceptInvite).Silent(),
                Skin.Button(Tone.Red, "Decline", denyInvite).Silent())).Wide(200)
            .At(Game.game.isMobile ? Anchor.Bottom : Anchor.Top, 0, Game.game.isMobile ? -48 : 30);

    private static Sprite emblemOf(InviteType type) => Skin.Sprite(type switch
    {
        InviteType.Friend => "social-friend",
        InviteType.Guild => "menu-guild",
        InviteType.Party => "menu-social",
        _ => "social-trade",
    });
}
