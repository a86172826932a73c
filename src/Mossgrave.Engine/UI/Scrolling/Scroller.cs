namespace Mossgrave.Engine.UI;

/// <summary>A clipped viewport moved by the wheel, by dragging its content and by its bar.</summary>
public abstract class Scroller : Widget
{
    private const float GlideDecayPerSecond = 5;
    private const float SlowestGlide = 20;

    private readonly ScrollBar? bar;
    private float position;
    private float lastDragPoint;
    private float draggedThisFrame;
    private float velocity;
    private bool isDragged;

    protected Scroller(Widget content, ScrollBarStyle? barStyle)
    {
        Viewport = Add(new ManualLayout(content).Clipped());
        if (barStyle is not null)
            bar = Add(new ScrollBar(this, barStyle));
    }

    /// <summary>The player moved the view; setting the position from code does not raise it.</summary>
    public event Action? Scrolled;

    /// <summary>Pixels for one notch of the wheel.</summary>
    public float WheelStep { get; set; } = 24;

    /// <summary>Pixels of content scrolled out at the top. Any value may be set; it is clamped.</summary>
    public float ScrollPosition
    {
        get
        {
            UpdateLayout();
            return Clamp(position);
        }
        set
        {
            velocity = 0;
            MoveTo(value);
        }
    }

    /// <summary>The <see cref="ScrollPosition"/> at the end; 0 when everything fits.</summary>
    public float MaxScroll
    {
        get
        {
            UpdateLayout();
            return Overflow;
        }
    }

    /// <summary>0 at the start, 1 at the end.</summary>
    public float ScrollFraction
    {
        get => Boxes.Saturate(ScrollPosition / Overflow);
        set => ScrollPosition = value >= 1 ? float.MaxValue : value * MaxScroll;
    }

    /// <summary>True as well when everything fits.</summary>
    public bool IsAtEnd => ScrollPosition >= Overflow - 1;

    public Vector2 ViewportSize => Viewport.Size;

    /// <summary>The content's height at the last layout.</summary>
    public float ContentLength { get; protected set; }

    /// <summary>What the bar and its gap take of the width.</summary>
    protected float BarRoom => bar is null ? 0 : bar.Style.Thickness + bar.Style.Gap;

    /// <summary>The position that is drawn, without forcing a layout.</summary>
    internal float ShownPosition => MathF.Round(Clamp(position));

    internal float Overflow => Math.Max(0, ContentLength - ViewportSize.Y);

    private Widget Viewport { get; }

    public void ScrollToStart() => ScrollPosition = 0;

    public void ScrollToEnd() => ScrollPosition = float.MaxValue;

    /// <summary>Scrolls as the player would, raising <see cref="Scrolled"/> if the view moves.</summary>
    public void ScrollBy(float pixels)
    {
        float former = ScrollPosition;
        MoveTo(Clamp(former + pixels));
        if (position != former)
            Scrolled?.Invoke();
    }

    /// <summary>Scrolls by the least that shows this stretch of the content.</summary>
    protected void Reveal(float start, float length) =>
        ScrollPosition = Math.Min(start, Math.Max(ScrollPosition, start + length - ViewportSize.Y));

    /// <summary>Whether the layout must leave room for the bar when the view has this size.</summary>
    protected virtual bool NeedsBarRoom(Vector2 size) => true;

    /// <summary>Lays the content out for a viewport of this size and sets <see cref="ContentLength"/>.</summary>
    protected abstract void ArrangeViewport(Vector2 size);

    /// <summary>Brings the content in line with the scroll position.</summary>
    protected abstract void ShowFrom(float start);

    protected sealed override void ArrangeContent(Rect content)
    {
        Viewport.Measure(Vector2.Zero);
        Viewport.Arrange(content with { Width = Math.Max(0, content.Width - (NeedsBarRoom(content.Size) ? BarRoom : 0)) });
        ArrangeViewport(ViewportSize);
        position = Clamp(position);
        ShowFrom(ShownPosition);
        if (bar is null)
            return;

        bar.Concealed = Overflow <= 0;
        bar.Measure(Vector2.Zero);
        bar.Arrange(content with { X = content.Max.X - bar.Style.Thickness, Width = bar.Style.Thickness });
    }

    protected internal override void OnScroll(PointerEvent pointer)
    {
        velocity = 0;
        if (MaxScroll > 0)
            ScrollBy(-pointer.Wheel * WheelStep);
        else
            base.OnScroll(pointer);
    }

    protected internal override bool OnBeginDrag(PointerEvent pointer)
    {
        if (isDragged || MaxScroll <= 0)
            return false;

        (isDragged, velocity, draggedThisFrame) = (true, 0, 0);
        lastDragPoint = ToLocal(pointer.PressPosition).Y;
        if (pointer.IsTouch)
            Gui.System.StartGliding(this);
        return true;
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        float point = ToLocal(pointer.Position).Y;
        ScrollBy(lastDragPoint - point);
        draggedThisFrame += lastDragPoint - point;
        lastDragPoint = point;
    }

    protected internal override void OnEndDrag(PointerEvent pointer) => isDragged = false;

    /// <summary>Follows a finger's speed, then carries it on after the finger lifts. False once the view is at rest.</summary>
    internal bool Glide(float seconds)
    {
        if (isDragged)
        {
            if (seconds > 0)
                velocity = float.Lerp(velocity, draggedThisFrame / seconds, 0.5f);
            draggedThisFrame = 0;
            return true;
        }

        velocity *= MathF.Exp(-GlideDecayPerSecond * seconds);
        if (Math.Abs(velocity) < SlowestGlide)
            return false;

        ScrollBy(velocity * seconds);
        return true;
    }

    private float Clamp(float value) => value > 0 ? Math.Min(value, Overflow) : 0;

    private void MoveTo(float value)
    {
        // With a layout pending the limit is not known yet, so the value waits unclamped.
        position = NeedsLayout ? value : Clamp(value);
        if (!NeedsLayout)
            ShowFrom(ShownPosition);
    }
}
