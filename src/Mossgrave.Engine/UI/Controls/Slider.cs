/*
 * Turns a pointer position into a number between Min and Max, and draws that number as a handle on
 * a track. A press or a drag goes through OnDrag to Set, which rounds to the step, limits the
 * result and raises Changed. Value takes the same path silently. Drawing runs the mapping
 * backwards, from number to handle position.
 */
namespace Mossgrave.Engine.UI;

/// <summary>Picks a number by dragging a handle. The minimum is at the left.</summary>
public class Slider : Control
{
    private const float NaturalLength = 80;

    private readonly SliderStyle style;
    private float value;

    public Slider(SliderStyle style, float min = 0, float max = 1, Action<float>? changed = null)
    {
        (this.style, Min, Max, value) = (style, min, max, min);
        Changed += changed;
    }

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; }

    /// <summary>The value is a multiple of this above <see cref="Min"/>; 0 for any value.</summary>
    public float Step { get; set; }

    /// <summary>Setting it raises no event; see <see cref="Set"/>.</summary>
    public float Value
    {
        // Limited again on reading, because changing Min or Max leaves the stored number as it
        // was.
        get => Limit(value);
        set => Set(value, notify: false);
    }

    public override ControlState State => IsHeld ? ControlState.Pressed : base.State;

    private Vector2 HandleSize => style.Handle.Normal?.Size ?? Vector2.Zero;

    private float Travel => Size.X - HandleSize.X;

    public void Set(float newValue, bool notify)
    {
        float former = Value;
        // Steps count from Min: with Min 0, Max 10 and Step 4, 9 is 2.25 steps, rounds to 2 and
        // gives 8. Limiting comes last, so rounding up cannot pass Max.
        value = Limit(Step > 0 ? Min + MathF.Round((newValue - Min) / Step) * Step : newValue);
        if (notify && value != former)
            Changed?.Invoke(value);
    }

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (pointer.IsPrimary)
            OnDrag(pointer);
    }

    protected internal override bool OnBeginDrag(PointerEvent pointer) => true;

    protected internal override void OnDrag(PointerEvent pointer)
    {
        // Half the handle is taken off so that its middle lies under the pointer: with a width of
        // 80 and a handle of 10, x = 40 gives 35 / 70 = 0.5.
        float fraction = Boxes.Saturate((ToLocal(pointer.Position).X - HandleSize.X / 2) / Travel);
        Set(float.Lerp(Min, Max, fraction), notify: true);
    }

    protected override Vector2 MeasureContent(Vector2 available) =>
        new(NaturalLength, Math.Max(HandleSize.Y, style.Track?.Size.Y ?? 0));

    protected override void Draw(DrawList list)
    {
        // When Min equals Max this is 0 / 0, and Saturate turns the NaN into 0, so the handle
        // rests at the left.
        float handleStart = MathF.Round(Travel * Boxes.Saturate((Value - Min) / (Max - Min)));
        DrawPart(list, style.Track, 0, Size.X);
        DrawPart(list, style.Fill, 0, handleStart + MathF.Floor(HandleSize.X / 2));
        DrawPart(list, style.Handle[State], handleStart, HandleSize.X);
    }

    private void DrawPart(DrawList list, Sprite? sprite, float start, float length)
    {
        float thickness = sprite?.Size.Y ?? 0;
        list.DrawFace(sprite, new Rect(start, MathF.Floor((Size.Y - thickness) / 2), length, thickness), Color.White);
    }

    /// <summary>
    /// NaN fails the comparison and gives Min, as does any number when Max is below Min.
    /// </summary>
    private float Limit(float number) => number > Min ? Math.Min(number, Math.Max(Min, Max)) : Min;
}
