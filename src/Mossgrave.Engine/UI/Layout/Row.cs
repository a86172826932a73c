namespace Mossgrave.Engine.UI;

/// <summary>Lines its children up from left to right.</summary>
public class Row(float gap, params IEnumerable<Widget> children) : LinearLayout(Axis.Horizontal, gap, children)
{
    public Row(params IEnumerable<Widget> children) : this(0, children)
    {
    }
}
