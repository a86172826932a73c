/*
 * Lays out a modal dialog round one name field and keeps its send button locked while an answer is
 * awaited. Show clears the last use, a subclass's send is meant to pass its packet to ask, which
 * locks the button, and setResponseText shows the answer and unlocks it.
 */
namespace Mossgrave.Client;

/// <summary>A dialog that asks for a name, sends it off and shows what the server makes of it.</summary>
public abstract class NameDialog : BaseUI
{
    public const int LONGEST_NAME = 32;

    private const float WIDTH = 244;

    public readonly Label titleText, statusText;

    protected readonly Label hintText;
    protected readonly InputField nameInput;
    protected readonly Button sendButton;

    protected NameDialog(string icon, string placeholder, string sendText, Tone tone) : base(CanvasOrder.Dialog)
    {
        Root = Skin.Modal(Skin.Window(titleText = Skin.Heading(), Hide,
            new Row(gap: 8, Skin.LargeIcon(icon), hintText = Skin.Text().Wrapped().Grow()),
            nameInput = Skin.Field(placeholder, LONGEST_NAME),
            statusText = Skin.Status().TextCentered(),
            Skin.Buttons(
                sendButton = Skin.Button(tone, sendText, send),
                Skin.Button(Tone.Wood, "Close", Hide).Silent())).Wide(WIDTH));

        nameInput.Submitted += _ =>
        {
            // Submitting from the field bypasses the button, so its lock is tested here too;
            // otherwise a second request could leave before the first is answered.
            if (sendButton.Interactable) send();
        };
    }

    public override void Show()
    {
        (nameInput.Text, statusText.Visible, sendButton.Interactable) = ("", false, true);
        base.Show();
        nameInput.Select();
    }

    public void setResponseText(string message, Color color)
    {
        statusText.Report(message, color);
        sendButton.Interactable = true;
    }

    protected abstract void send();

    /// <summary>Nothing more can be sent until the answer has come.</summary>
    protected void ask(Packet request)
    {
        (sendButton.Interactable, statusText.Visible) = (false, false);
        Network.send(request);
    }
}
