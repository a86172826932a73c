namespace Mossgrave.Engine.UI;

/// <summary>
/// Scrolls one widget up and down. It asks for the size of its content, so bound it with a size or let it grow.
/// The bar appears only when the content does not fit.
/// </summary>
public class ScrollView(Widget content, ScrollBarStyle? bar = null) : Scroller(content, bar)
{
    public Widget Content { get; } = content;

    /// <summary>Scrolls by the least that shows a widget inside the content.</summary>
    public void ScrollTo(Widget descendant)
    {
        UpdateLayout();
        float start = 0;
        for (var widget = descendant; Content.Contains(widget); widget = widget.Parent ?? this)
            start += widget.Bounds.Y;
        Reveal(start, descendant.Size.Y);
    }

    protected override Vector2 MeasureContent(Vector2 available) =>
        NeedsBarRoom(available) ? available with { X = MeasureAt(available.X - BarRoom).X + BarRoom } : Content.DesiredSize;

    protected override bool NeedsBarRoom(Vector2 size) => MeasureAt(size.X).Y > size.Y;

    protected override void ArrangeViewport(Vector2 size)
    {
        ContentLength = MeasureAt(size.X).Y;
        Content.Arrange(new Rect(0, 0, size.X, ContentLength));
    }

    protected override void ShowFrom(float start) => Content.Offset = new Vector2(0, -start);

    private Vector2 MeasureAt(float width) => Content.Measure(new Vector2(Math.Max(0, width), float.PositiveInfinity));
}
