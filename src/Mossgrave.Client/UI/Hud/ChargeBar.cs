/*
 * Runs a two-second mount channel on the client and shows its progress in the game world.
 * chargeMount sets the length, caption and type, and startCharging then tells the server, makes
 * the player kneel and opens the bar. OnStep fills it until finishCharging starts the closing
 * clip, whose end calls Hide; a Hide before that cancels. isRunning holds while the bar fills,
 * Enabled until it is gone.
 */
namespace Mossgrave.Client;

/// <summary>The bar that fills under the local player while a mount is called. The server does the mounting.</summary>
public sealed class ChargeBar : BaseUI
{
    private const string CHARGING_STATE = "ChargingBar", FINISH_STATE = "FinishCharging";
    private const float MOUNT_SECONDS = 2, FADE_IN_SECONDS = 0.12f, FINISH_SECONDS = 0.6f, WIDTH = 72;

    private static readonly Color chargingColor = Color.FromHex(0xFFC200);

    public readonly Image progressBar;
    public readonly Label text;
    public readonly Animator animator;
    public ChargeType chargeType;
    public float timeToCharge, timer;
    public bool isRunning;

    private readonly WorldCanvas worldCanvas;

    public ChargeBar()
    {
        var bar = Skin.Bar(chargingColor, height: 13).Wide(WIDTH);
        (progressBar, text) = (bar.fill, bar.caption);
        worldCanvas = Attach(new WorldCanvas(bar, PlateSkin.TOP_ORDER) { Anchor = Anchor.Top, Enabled = false });
        // The finishing clip keeps the bar opaque for 0.3 seconds and fades it out in the next
        // 0.3.
        animator = Attach(new Animator(
            new Clip(CHARGING_STATE, FADE_IN_SECONDS).Track(alpha => bar.Alpha = alpha, (0, 0f), (FADE_IN_SECONDS, 1f)),
            new Clip(FINISH_STATE, FINISH_SECONDS)
                .Track(alpha => bar.Alpha = alpha, (0, 1f), (FINISH_SECONDS / 2, 1f), (FINISH_SECONDS, 0f))
                .AtEnd(finishEndChargingAnimation)));
    }

    public bool isCharging() => Enabled && isRunning;

    public void chargeMount()
    {
        (timeToCharge, text.Text, chargeType) = (MOUNT_SECONDS, "Mounting", ChargeType.Mount);
        startCharging();
    }

    public override void Show() => isOpen = worldCanvas.Enabled = true;

    /// <summary>Ends the channel, or cancels it; the server is not told.</summary>
    public override void Hide()
    {
        if (!isOpen) return;

        base.Hide();
        // Resets the pose only for a channel cut short, as finishCharging has cleared the flag by
        // the time its clip ends. The test must come before the flag is cleared below.
        if (isRunning) Player.player.resetAnimation();
        isRunning = Enabled = animator.Enabled = worldCanvas.Enabled = false;
    }

    public void finishEndChargingAnimation() => Hide();

    protected override void OnStep()
    {
        // The component stays enabled during the closing clip, when time must no longer count.
        if (!isRunning) return;

        timer += Clock.Step;
        // One second into a mount gives 1 / 2, a half-full bar.
        progressBar.FillAmount = timer / timeToCharge;
        if (timer >= timeToCharge) finishCharging();
    }

    private void startCharging()
    {
        (timer, progressBar.FillAmount, progressBar.Color) = (0, 0, chargingColor);
        isRunning = Enabled = animator.Enabled = true;
        animator.Play(CHARGING_STATE);
        Network.send(new BeginChannelingRequest(chargeType));

        var player = Player.player;
        player.setAnimatorVar("isChanneling", true);
        player.playAnimation(Entity.AnimatedActions.Kneel, player.direction);
        Show();
    }

    private void finishCharging()
    {
        (isRunning, progressBar.Color) = (false, Color.Green);
        if (chargeType == ChargeType.Mount) text.Text = "Mounted!";
        animator.Play(FINISH_STATE);
    }
}
