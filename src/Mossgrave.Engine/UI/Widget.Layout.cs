namespace Mossgrave.Engine.UI;

// Layout is two cached passes: Measure asks each widget what size it wants, Arrange tells it what it gets.
public abstract partial class Widget
{
    private Vector2 measuredWithin;
    private bool needsMeasure = true;

    /// <summary>A fixed width, or null to take it from the content or the parent.</summary>
    public float? Width { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>A fixed height, or null to take it from the content or the parent.</summary>
    public float? Height { get; set => SetAndInvalidate(ref field, value); }

    public Vector2 MinSize { get; set => SetAndInvalidate(ref field, value); }

    public Vector2 MaxSize { get; set => SetAndInvalidate(ref field, value); } = Vector2.PositiveInfinity;

    /// <summary>Space kept free around the widget.</summary>
    public Insets Margin { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>Space between the widget's edge and its content.</summary>
    public Insets Padding { get; set => SetAndInvalidate(ref field, value); }

    public Align AlignX { get; set => SetAndInvalidate(ref field, value); }

    public Align AlignY { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>In a row or column, this widget's share of the room that the others leave; 0 for none.</summary>
    public float GrowWeight { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>True lays the widget over its parent's whole rectangle without adding to its size, as for a badge.</summary>
    public bool Floats { get; set => SetAndInvalidate(ref field, value); }

    /// <summary>The size asked for by the last <see cref="Measure"/>, margin included.</summary>
    public Vector2 DesiredSize { get; private set; }

    /// <summary>The place within the parent given by the last layout, in whole pixels.</summary>
    public Rect Bounds { get; private set; }

    public Vector2 Size => Bounds.Size;

    /// <summary>Whether the parent's layout makes room for this widget.</summary>
    public bool TakesRoom => Visible && !Floats;

    /// <summary>The whole rectangle, in the widget's own coordinates.</summary>
    protected Rect LocalRect => new(Vector2.Zero, Size);

    /// <summary>The padded rectangle, in the widget's own coordinates.</summary>
    protected Rect ContentRect => Padding.Shrink(LocalRect);

    protected bool NeedsLayout { get; private set; } = true;

    /// <summary>False makes <see cref="Align.Auto"/> centre the widget rather than stretch it.</summary>
    protected virtual bool StretchesByDefault => true;

    /// <summary>Asks for a new layout before the next drawing.</summary>
    public void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
            widget.needsMeasure = widget.NeedsLayout = true;
    }

    /// <summary>Lays the canvas out now, even a hidden one, so that <see cref="Bounds"/> reflect the latest changes.</summary>
    public void UpdateLayout() => Surface?.LayOut();

    public Vector2 Measure(Vector2 available)
    {
        if (!needsMeasure && available == measuredWithin)
            return DesiredSize;

        (needsMeasure, NeedsLayout, measuredWithin) = (false, true, available);
        var room = Constrain(available - Margin.Size);
        var content = MeasureContent(Vector2.Max(room - Padding.Size, Vector2.Zero)) + Padding.Size;
        return DesiredSize = Constrain(new Vector2(MathF.Ceiling(content.X), MathF.Ceiling(content.Y))) + Margin.Size;
    }

    /// <summary>Places the widget within <paramref name="room"/>, given in the parent's coordinates.</summary>
    public void Arrange(Rect room)
    {
        room = Margin.Shrink(room);
        var desired = DesiredSize - Margin.Size;
        var (x, width) = Place(AlignX, Width.HasValue, room.X, room.Width, desired.X, MinSize.X, MaxSize.X);
        var (y, height) = Place(AlignY, Height.HasValue, room.Y, room.Height, desired.Y, MinSize.Y, MaxSize.Y);
        bool resized = width != Bounds.Width || height != Bounds.Height;
        Bounds = new Rect(x, y, width, height);
        if (!resized && !NeedsLayout)
            return;

        NeedsLayout = false;
        ArrangeContent(ContentRect);
        ArrangeFloatingChildren();
    }

    /// <summary>Measures the children and returns the size that the content wants. Either side may be infinite.</summary>
    protected virtual Vector2 MeasureContent(Vector2 available)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.TakesRoom)
                size = Vector2.Max(size, child.Measure(available));
        }
        return size;
    }

    protected virtual void ArrangeContent(Rect content)
    {
        foreach (var child in children)
        {
            if (child.TakesRoom)
                child.Arrange(content);
        }
    }

    /// <summary>The setter of a property that layout depends on.</summary>
    protected void SetAndInvalidate<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;

        storage = value;
        InvalidateLayout();
    }

    private protected void InvalidateTree()
    {
        needsMeasure = NeedsLayout = true;
        foreach (var child in children)
            child.InvalidateTree();
    }

    private void ArrangeFloatingChildren()
    {
        foreach (var child in children)
        {
            if (!child.Visible || !child.Floats)
                continue;

            // A badge may well be larger than what it is pinned to.
            child.Measure(new Vector2(child.AlignX is Align.Auto or Align.Stretch ? Size.X : float.PositiveInfinity, Size.Y));
            child.Arrange(LocalRect);
        }
    }

    private Vector2 Constrain(Vector2 size) =>
        Vector2.Max(MinSize, Vector2.Min(MaxSize, new Vector2(Width ?? size.X, Height ?? size.Y)));

    private (float Start, float Length) Place(
        Align align, bool isFixed, float start, float room, float desired, float min, float max)
    {
        bool stretches = !isFixed && (align == Align.Stretch || (align == Align.Auto && StretchesByDefault));
        float length = stretches ? Math.Max(min, Math.Min(room, max)) : desired;
        return (MathF.Floor(start + (room - length) * align.Fraction()), MathF.Floor(length));
    }
}
