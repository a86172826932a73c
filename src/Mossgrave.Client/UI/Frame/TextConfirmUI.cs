/*
 * Asks for a typed word before it reports true, while the no button reports false at once. Both
 * answers hide the dialog first, so that the callback may open another.
 */
namespace Mossgrave.Client;

/// <summary>A question so grave that the player must type a word to agree.</summary>
public sealed partial class TextConfirmUI : BaseUI
{
    private Action<bool>? cb;
    private string confirmString = "";

    public static TextConfirmUI ui => Instance<TextConfirmUI>.Required;

    public void Show(Action<bool>? cb, string text, string confirmString, string yesText, string noText)
    {
        (this.cb, this.confirmString) = (cb, confirmString);
        confirmText.Text = text;
        confirmEntryText.Text = $"Type \"{confirmString.ToUpperInvariant()}\" into the field to confirm.";
        yesButton.Label.Text = yesText;
        noButton.Label.Text = noText;
        yesButton.Interactable = true;
        Show();
        inputField.Select();
    }

    public void confirm()
    {
        // Case does not count but spaces do: for "delete", "DELETE" passes and "delete " does not.
        // A mismatch leaves the dialog open and reports nothing.
        if (!inputField.Text.Equals(confirmString, StringComparison.OrdinalIgnoreCase)) return;

        yesButton.Interactable = false;
        Hide();
        cb?.Invoke(true);
    }

    public void cancel()
    {
        Hide();
        cb?.Invoke(false);
    }

    protected override void OnWake() => Instance<TextConfirmUI>.Claim(this);
}
