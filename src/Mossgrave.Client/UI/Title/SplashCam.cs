/*
 * Moves the title camera in a straight line at constant speed and turns it round when it is
 * leaving the area that keeps the map's edges out of view. A countdown that starts along with the
 * direction plays the fade clip when it runs out. OnWake starts both, and reposition does so again
 * from a random place. The map's y runs down from 0 into negative values.
 */
namespace Mossgrave.Client;

/// <summary>The camera that drifts over the title's map and turns back at its edges.</summary>
public sealed class SplashCam(TiledMap titleMap, Animator splashScreenFadeAnimator) : Behaviour
{
    public const string FADE_OUT = "SplashScreenFadeOut";

    private const float MOVE_SPEED = 6, EDGE_SAFE_ZONE = 80, MOVE_TIME = 5;
    private const int VIEW_HEIGHT = 240;

    private static readonly Vector2 villageSquare = new(650, -470);
    private static readonly Vector2 halfScreen = new(320, 180);

    private Vector2 direction;
    private float timer;
    private bool active;

    public void reposition()
    {
        Owner.Position = new Vector3(Dice.Range(640, 960), Dice.Range(-759, -199), GameCamera.DEPTH);
        restart();
    }

    protected override void OnAttach()
    {
        Owner.Position = villageSquare.WithZ(GameCamera.DEPTH);
        Owner.Add(new Camera { ReferenceHeight = VIEW_HEIGHT, Background = TitleLook.night });
    }

    protected override void OnWake() => restart();

    protected override void OnFrame()
    {
        timer -= Clock.Delta;
        if (timer < 0 && active)
        {
            splashScreenFadeAnimator.Play(FADE_OUT);
            // The timer stays below zero from now on, so without this the clip would start again
            // in every frame.
            active = false;
        }

        if (isLeavingMap(Owner.Position.XY())) direction = -direction;
        Owner.Position += (direction * MOVE_SPEED * Clock.Delta).WithZ(0);
    }

    private void restart()
    {
        setNewDirection();
        (active, timer) = (true, MOVE_TIME);
    }

    private void setNewDirection()
    {
        var drawn = new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
        // A draw this close to zero cannot be normalized reliably; the camera then stands still
        // until the next restart.
        direction = drawn.Length() > 0.00001f ? Vector2.Normalize(drawn) : Vector2.Zero;
    }

    // Only on the way out: after a long frame the camera may need several short ones to get back in.
    private bool isLeavingMap(Vector2 position)
    {
        // The margin is (400, 260), so the limits below are in order only for a map of at least
        // 800 by 520.
        var margin = halfScreen + new Vector2(EDGE_SAFE_ZONE);
        var size = new Vector2(titleMap.Width, titleMap.Height) * GameMap.CELL_SIZE;
        var inside = Vector2.Clamp(position, new(margin.X, margin.Y - size.Y), new(size.X - margin.X, -margin.Y));
        // At x = 390 and moving left, the offset from the inside is (-10, 0) and the product is
        // positive, so the camera turns. Moving right from there gives a negative one, and it
        // keeps its way.
        return Vector2.Dot(position - inside, direction) > 0;
    }
}
