namespace Mossgrave.Client;

/// <summary>The stick that walks the character on phones. It catches a thumb that lands well beside its base.</summary>
public sealed class Joypad : Widget
{
    private const float TOUCH_SIDE = 124;

    public readonly Image Background = Skin.Icon("joypad");
    public readonly Image Knob = Skin.Icon("joypad-knob");

    /// <summary>The dead zone on each axis of <see cref="PointPosition"/>.</summary>
    public float minDistance = 0.2f;

    /// <summary>Scales how far the knob is seen to travel.</summary>
    public float offset = 1.2f;

    /// <summary>The knob's place, y up, where 1 is the edge of the base.</summary>
    public Vector2 PointPosition;

    public Joypad() => this.Holding(Background, Knob).Sized(TOUCH_SIDE);

    public static Joypad instance => HUD.hud.joypad;

    /// <summary>The way to walk, of length 1, or zero.</summary>
    public Vector2 Coordinate() => Math.Abs(PointPosition.X) < minDistance && Math.Abs(PointPosition.Y) < minDistance
        ? Vector2.Zero
        : Player.headingFor(PointPosition);

    protected override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    protected override bool OnBeginDrag(PointerEvent pointer) => true;

    protected override void OnDrag(PointerEvent pointer)
    {
        var freeRadius = (Background.Size - Knob.Size) / 2;
        var pull = (ToLocal(pointer.Position) - Size / 2) / freeRadius;
        if (pull.Length() > 1) pull = Vector2.Normalize(pull);

        PointPosition = pull with { Y = -pull.Y };
        Knob.Offset = pull * freeRadius * offset;
    }

    protected override void OnPointerUp(PointerEvent pointer) => PointPosition = Knob.Offset = Vector2.Zero;
}
