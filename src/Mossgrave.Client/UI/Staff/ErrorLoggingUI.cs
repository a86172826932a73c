namespace Mossgrave.Client;

/// <summary>Shows logged errors on the screen, for a build on a device without a console. No scene holds it by default.</summary>
public sealed class ErrorLoggingUI : BaseUI
{
    private readonly Label errorText = Skin.Text().Wrapped().TextTop();

    public ErrorLoggingUI() : base(CanvasOrder.Curtain) =>
        Root = Skin.Window("Errors", Hide, Skin.Scroll(errorText).Sized(480, 240));

    public static ErrorLoggingUI ui => Instance<ErrorLoggingUI>.Required;

    public void logError(string error) => errorText.Text += error + "\n";

    public void LogCallback(string condition, string stackTrace, LogLevel type)
    {
        if (type != LogLevel.Error) return;

        logError(condition);
        logError(stackTrace);
        Show();
    }

    protected override void OnWake()
    {
        Owner.IsPersistent = true;
        Instance<ErrorLoggingUI>.Claim(this);
    }
}
