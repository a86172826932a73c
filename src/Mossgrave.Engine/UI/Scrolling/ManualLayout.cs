namespace Mossgrave.Engine.UI;

/// <summary>A container whose children are measured and arranged by its owner.</summary>
internal sealed class ManualLayout(params IEnumerable<Widget> children) : Stack(children)
{
    protected override Vector2 MeasureContent(Vector2 available) => Vector2.Zero;

    protected override void ArrangeContent(Rect content)
    {
    }
}
