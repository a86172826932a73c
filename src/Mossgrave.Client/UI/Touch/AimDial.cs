namespace Mossgrave.Client;

/// <summary>The ring that opens over a touch button once the finger leaves its middle, and turns with the aim.</summary>
public sealed class AimDial : Stack
{
    // Lengths are in pixels of a screen 360 high.
    private const float minDistance = 5, maxDistance = 0.15f, baseDistanceMultiplier = 100;

    /// <summary>The ring's mark is drawn pointing right.</summary>
    private const float angleOffset = 90;

    public readonly Image aimBackgroundImage = Skin.Icon("aim-ring");
    public readonly Image arrow = Skin.Icon("aim-knob");

    private readonly Widget button;

    public AimDial(Widget button)
    {
        this.button = button;
        var size = aimBackgroundImage.Sprite?.Size ?? default;
        this.Holding(aimBackgroundImage, arrow).Sized(size.X, size.Y).Floating().ClickThrough().Hidden();
    }

    public bool isAiming => Visible;

    private static float multiplier => Machine.Display.Size.Height / Gui.ReferenceSize.Y;

    /// <returns>Whether this finger has just begun to aim.</returns>
    public bool tryOpen(Vector2 finger)
    {
        if (isAiming || distanceTo(finger) <= minDistance) return false;

        Visible = true;
        return true;
    }

    /// <summary>Points the shared aim at the finger.</summary>
    public void follow(Vector2 finger)
    {
        var pull = finger - button.ScreenRect.Center;
        if (!isAiming || pull == Vector2.Zero) return;

        AimCache.cache.direction = pull with { Y = -pull.Y };
        arrow.Offset = Vector2.Normalize(pull) * Math.Min(distanceTo(finger), maxDistance) * baseDistanceMultiplier;
        aimBackgroundImage.Rotation = AimCache.cache.angle - angleOffset;
    }

    public float distanceTo(Vector2 finger) => Vector2.Distance(finger, button.ScreenRect.Center) / multiplier;

    public void close() => (Visible, arrow.Offset) = (false, Vector2.Zero);
}
