namespace Mossgrave.Engine.UI;

/// <summary>
/// Scrolls one widget. It asks for the size of its content, so bound it with a size or let it grow.
/// The bar appears only when the content does not fit.
/// </summary>
public class ScrollView(Widget content, ScrollBarStyle? bar = null, Axis axis = Axis.Vertical) : Scroller(content, bar, axis)
{
    public Widget Content { get; } = content;

    /// <summary>Scrolls by the least that shows a widget inside the content.</summary>
    public void ScrollTo(Widget descendant)
    {
        UpdateLayout();
        float start = 0;
        for (var widget = descendant; Content.Contains(widget); widget = widget.Parent ?? this)
            start += Axis.Along(widget.Bounds.Min);
        Reveal(start, Axis.Along(descendant.Size));
    }

    protected override Vector2 MeasureContent(Vector2 available) => NeedsBarRoom(available)
        ? Axis.Vector(Axis.Along(available), Axis.Across(MeasureAt(Axis.Across(available) - BarRoom)) + BarRoom)
        : Content.DesiredSize;

    protected override bool NeedsBarRoom(Vector2 size) => Axis.Along(MeasureAt(Axis.Across(size))) > Axis.Along(size);

    protected override void ArrangeViewport(Vector2 size)
    {
        ContentLength = Axis.Along(MeasureAt(Axis.Across(size)));
        Content.Arrange(new Rect(Vector2.Zero, Axis.Vector(ContentLength, Axis.Across(size))));
    }

    protected override void ShowFrom(float start) => Content.Offset = Axis.Vector(-start, 0);

    private Vector2 MeasureAt(float breadth) => Content.Measure(Axis.Vector(float.PositiveInfinity, Math.Max(0, breadth)));
}
