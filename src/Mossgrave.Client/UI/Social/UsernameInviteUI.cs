/*
 * Asks for a character name and sends it as one of three kinds of invitation. Each public show
 * method goes through the private one, which stores the kind and sets the texts before it opens
 * the dialog. When the player sends, the send override calls sendInvite, which picks the request
 * by the stored kind.
 */
namespace Mossgrave.Client;

/// <summary>Invites a player by name: as a friend, to the guild or to the party.</summary>
public sealed class UsernameInviteUI() : NameDialog("invite-letter", "Character name", "Send Invite", Tone.Green)
{
    public enum InviteType { Friend, Guild, Party }

    /// <summary>
    /// Written by show and read only on sending, so it must change together with the title and
    /// hint, or the request would not be the one the player reads about.
    /// </summary>
    public InviteType inviteType;

    public static UsernameInviteUI ui => Instance<UsernameInviteUI>.Required;

    public InputField usernameInput => nameInput;

    public Button inviteButton => sendButton;

    public void showFriendInvite() => show(InviteType.Friend, "Friend Invite", "Whom would you like to add to your friends?");

    public void showGuildInvite() => show(InviteType.Guild, "Guild Invite", "Whom would you like to invite to your guild?");

    public void showPartyInvite() => show(InviteType.Party, "Party Invite", "Whom would you like to invite to your party?");

    /// <summary>
    /// Friend is the default case: a new InviteType without a case of its own would go out as a
    /// friend request.
    /// </summary>
    public void sendInvite() => ask(inviteType switch
    {
        InviteType.Party => new PartyInviteRequest(usernameInput.Text),
        InviteType.Guild => new GuildInviteRequest(usernameInput.Text),
        _ => new AddFriendRequest(usernameInput.Text),
    });

    /// <param name="color">32-bit ARGB.</param>
    public void setResponseText(string message, int color) => setResponseText(message, Utils.intToColor(color));

    protected override void OnWake() => Instance<UsernameInviteUI>.Claim(this);

    protected override void send() => sendInvite();

    private void show(InviteType type, string title, string hint)
    {
        (inviteType, titleText.Text, hintText.Text) = (type, title, hint);
        Show();
    }
}
