/*
 * Animates the sign-in text in OnStep until the window closes or showFailure replaces the text.
 * Show clears the failure, so the same window serves the next attempt.
 */
namespace Mossgrave.Client;

/// <summary>Counts dots while a sign-in runs.</summary>
public sealed partial class LoginUI : BaseUI
{
    public const string NOT_FINISHED = "The sign-in did not finish.";

    private const float TIME_BETWEEN_DOTS = 1;

    private static readonly string[] texts = ["Logging in.", "Logging in..", "Logging in..."];

    private float timer;
    private int dots = 1;
    private bool hasFailed;

    public static LoginUI ui => Instance<LoginUI>.Required;

    public override void Show()
    {
        base.Show();
        (statusText.Text, hasFailed) = (texts[0], false);
    }

    /// <summary>Stops the dots, so that nobody waits for what will not come.</summary>
    public void showFailure() => (statusText.Text, hasFailed) = (NOT_FINISHED, true);

    public void cancel()
    {
        SplashScreen.ui.startOver();
        Hide();
    }

    protected override void OnWake() => Instance<LoginUI>.Claim(this);

    protected override void OnStep()
    {
        // Without the hasFailed check, the next step would write dots over the failure message.
        if (!isOpen || hasFailed) return;

        timer -= Clock.Step;
        if (timer > 0) return;

        // Runs 1, 2, 3, 1: from 3, 3 % 3 + 1 gives 1. The value counts from one, hence dots - 1 as
        // the index.
        dots = dots % texts.Length + 1;
        (statusText.Text, timer) = (texts[dots - 1], TIME_BETWEEN_DOTS);
    }
}
