/*
 * Shows a question and reports the answer through the callback given with it. Show takes a bool
 * callback, ShowExtraYellow an int one, and the three buttons all end in answer. Hiding the window
 * by other means reports nothing.
 */
namespace Mossgrave.Client;

/// <summary>A question with two or three answers.</summary>
public sealed partial class ConfirmUI : BaseUI
{
    /// <summary>What a three-way question reports for each of its buttons.</summary>
    public const int NO_OPTION = 0, YES_OPTION = 1, EXTRA_OPTION = 2;

    private Action<bool>? cb;
    private Action<int>? extraCb;

    public static ConfirmUI ui => Instance<ConfirmUI>.Required;

    public void Show(Action<bool>? cb, string text, string yesText, string noText)
    {
        this.cb = cb;
        confirmText.Text = text;
        yesButton.Label.Text = yesText;
        noButton.Label.Text = noText;
        // Undoes the lock that confirm or clickExtraOption left on the button.
        yesButton.Interactable = true;
        extraOptionButtonYellow.Visible = false;
        Show();
    }

    public void ShowExtraYellow(Action<int> cb, string text, string yesText, string noText, string extraText)
    {
        // Null clears an earlier bool callback, which answer would otherwise prefer for yes and
        // no. The extra button is shown only after this call, because Show hides it.
        Show(null, text, yesText, noText);
        extraOptionButtonYellow.Label.Text = extraText;
        extraOptionButtonYellow.Visible = true;
        extraCb = cb;
    }

    public void confirm()
    {
        yesButton.Interactable = false;
        answer(YES_OPTION);
    }

    public void cancel() => answer(NO_OPTION);

    public void clickExtraOption()
    {
        yesButton.Interactable = false;
        answer(EXTRA_OPTION);
    }

    protected override void OnWake() => Instance<ConfirmUI>.Claim(this);

    // Hidden first, so that the callback may ask a further question.
    private void answer(int option)
    {
        Hide();
        if (cb is not null && option != EXTRA_OPTION) cb(option == YES_OPTION);
        else extraCb?.Invoke(option);
    }
}
