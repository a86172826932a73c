/*
 * Fills a general name dialog with the words for handing over the guild. The dialog's send hook
 * leads to sendTransfer, which passes the name as typed to ask in a GuildTransferRequest.
 */
namespace Mossgrave.Client;

/// <summary>Asks the leader who shall lead from now on.</summary>
public sealed class GuildTransferLeaderUI : NameDialog
{
    public GuildTransferLeaderUI() : base("crown", "Member's name", "Hand Over", Tone.Red)
    {
        titleText.Text = "Transfer Leadership";
        hintText.Text = "Name the member who shall lead the guild. You cannot take this back.";
    }

    public static GuildTransferLeaderUI ui => Instance<GuildTransferLeaderUI>.Required;

    public InputField usernameInput => nameInput;

    public Button transferButton => sendButton;

    public void sendTransfer() => ask(new GuildTransferRequest(usernameInput.Text));

    /// <summary>
    /// Registers this dialog as the instance that ui requires.
    /// </summary>
    protected override void OnWake() => Instance<GuildTransferLeaderUI>.Claim(this);

    protected override void send() => sendTransfer();
}
