namespace Mossgrave.Client;

public sealed partial class RessurectUI
{
    private const string KILL_TEXT_STATE = "KillText";

    /// <summary>Over the chat, and under the menu and the windows that are opened after the death.</summary>
    private const int BEHIND_WINDOWS = CanvasOrder.Chat + 1;

    private const float FADED_IN = 0.4f, FADING_OUT = 3, KILL_TEXT_SECONDS = 4;

    public readonly Label text = Skin.Text(UNKNOWN_CAUSE).With(label => label.Style = label.Style with { LineSpacing = 2 });
    public readonly Label killText = Skin.Title().Colored(TextColor.Bad).Truncated();
    public readonly Animator animator;

    private readonly Image killBand;

    public RessurectUI() : base(BEHIND_WINDOWS)
    {
        killBand = new Image(Color.Black.WithAlpha(0.65f), killText).Padded(8).Faded(0).ClickThrough();
        animator = Attach(new Animator(new Clip(KILL_TEXT_STATE, KILL_TEXT_SECONDS)
            .Track(alpha => killBand.Alpha = alpha, (0, 0f), (FADED_IN, 1f), (FADING_OUT, 1f), (KILL_TEXT_SECONDS, 0f))
            .AtEnd(endKillText)));

        // Below the middle of the screen, so that the ghost stays in view.
        var window = Skin.Window(
            new Row(gap: 8, Skin.Icon("action-grave").Fitted().Sized(32), text),
            Skin.Buttons(Skin.Button(Tone.Green, "Respawn", ressurectNearestGraveyard).Silent()));
        Root = new Stack(killBand.Aligned(y: Align.Center).Shifted(0, -52), window.Shifted(0, 70));
    }
}
