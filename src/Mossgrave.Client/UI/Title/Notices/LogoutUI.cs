namespace Mossgrave.Client;

/// <summary>Says why the player is back at the title.</summary>
public sealed class LogoutUI : BaseUI
{
    public readonly Label text = Skin.Text().Wrapped().TextCentered();

    // Between the logo and the sign-in button, and in the way of neither.
    public LogoutUI() : base(CanvasOrder.Popup) =>
        Root = new SafeAreaContainer(
            Skin.Window(new Row(gap: 8, text.Grow(), Skin.Button(Tone.Wood, "OK", Hide).Silent().Centered()))
                .Wide(260).Shifted(0, 18));

    public static LogoutUI ui => Instance<LogoutUI>.Required;

    public void Show(string message)
    {
        Show();
        text.Text = message;
    }

    protected override void OnWake() => Instance<LogoutUI>.Claim(this);
}
