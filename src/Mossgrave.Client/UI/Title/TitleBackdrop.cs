namespace Mossgrave.Client;

/// <summary>The light over the title's map: dusk that lifts a little, darker corners, and fireflies.</summary>
public sealed class TitleBackdrop : BaseUI
{
    private const float DUSK = 0.5f, DAWN = 0.25f, DAWN_SECONDS = 5;

    public readonly Animator animator;

    public TitleBackdrop() : base(CanvasOrder.Hud)
    {
        var veil = new Image(Color.FromHex(0x141A3C)).Faded(DUSK);
        Root = new Stack(veil, new Image(TitleLook.sprite("vignette")).Stretched(), new Fireflies()).ClickThrough();
        animator = Attach(new Animator(
            new Clip(SplashCam.FADE_OUT, DAWN_SECONDS).Track(alpha => veil.Alpha = alpha, (0, DUSK), (DAWN_SECONDS, DAWN))));
    }

    protected override void OnWake() => Show();
}
