/*
 * Draws a track and thumb from the view's current overflow and position, and turns presses and
 * drags into ScrollBy calls. The only state that changes here is grip, the distance from the
 * thumb's top to the pointer. A press sets it, and OnDrag relies on it.
 */
namespace Mossgrave.Engine.UI;

/// <summary>The bar of a <see cref="Scroller"/>. A press beside the thumb brings the thumb under the pointer.</summary>
public sealed class ScrollBar : Control
{
    private readonly Scroller view;
    private float grip;

    internal ScrollBar(Scroller view, ScrollBarStyle style) => (this.view, Style, Selectable) = (view, style, false);

    public ScrollBarStyle Style { get; }

    public override ControlState State => IsHeld ? ControlState.Pressed : base.State;

    private float Length => Size.Y;

    /// <summary>
    /// A view of 100 pixels on content of 400 overflows by 300, so the thumb takes a quarter of the
    /// bar, unless the minimum is longer.
    /// </summary>
    private float ThumbLength => Math.Min(
        Length, Math.Max(Style.MinThumbLength, MathF.Round(Length * Boxes.Saturate(1 - view.Overflow / view.ContentLength))));

    private float ThumbStart => MathF.Round((Length - ThumbLength) * Boxes.Saturate(view.ShownPosition / view.Overflow));

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!pointer.IsPrimary)
            return;

        grip = ToLocal(pointer.Position).Y - ThumbStart;
        if (grip >= 0 && grip <= ThumbLength)
            return;

        // Holds the thumb by its middle and drags at once, which centres it on the pointer as far
        // as the ends allow.
        grip = ThumbLength / 2;
        OnDrag(pointer);
    }

    /// <summary>
    /// Accepting keeps the offer from climbing to the Scroller, whose content drag moves the
    /// opposite way.
    /// </summary>
    protected internal override bool OnBeginDrag(PointerEvent pointer) => true;

    protected internal override void OnDrag(PointerEvent pointer)
    {
        // Reverses ThumbStart: with length 100, thumb 25, grip 5 and the pointer at 50, the
        // fraction is 45 / 75 = 0.6 of MaxScroll.
        float fraction = Boxes.Saturate((ToLocal(pointer.Position).Y - grip) / (Length - ThumbLength));
        view.ScrollBy(fraction * view.MaxScroll - view.ScrollPosition);
    }

    protected override void Draw(DrawList list)
    {
        list.DrawFace(Style.Track, LocalRect, Color.White);
        list.DrawFace(Style.Thumb[State], new Rect(0, ThumbStart, Size.X, ThumbLength), Color.White);
    }
}
