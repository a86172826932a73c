namespace Mossgrave.Engine.UI;

/// <summary>Lines its children up from top to bottom.</summary>
public class Column(float gap, params IEnumerable<Widget> children) : LinearLayout(Axis.Vertical, gap, children)
{
    public Column(params IEnumerable<Widget> children) : this(0, children)
    {
    }
}
