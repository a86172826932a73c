namespace Mossgrave.Engine.UI;

/// <summary>
/// A rectangle of the interface. Widgets form a light tree under a <see cref="Canvas"/>; y points down and later
/// children lie on top. Unless a subclass lays them out differently, children overlap in the padded rectangle.
/// </summary>
public abstract partial class Widget
{
    private readonly List<Widget> children = [];

    protected Widget(params IEnumerable<Widget> children) => Add(children);

    /// <summary>Optional; for finding the widget and for reading logs.</summary>
    public string? Name { get; set; }

    public Widget? Parent { get; private set; }

    public IReadOnlyList<Widget> Children => children;

    /// <summary>False takes the widget and its children out of layout, drawing and input.</summary>
    public bool Visible { get; set => SetAndInvalidate(ref field, value); } = true;

    /// <summary>True hides the widget from eye and pointer but keeps its place in the layout.</summary>
    public bool Concealed { get; set => SetAndRepaint(ref field, value); }

    /// <summary>False disables the widget and its children. They still shield what lies behind them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether this widget and all above it are <see cref="Interactable"/>.</summary>
    public bool IsInteractable => Interactable && (Parent?.IsInteractable ?? true);

    /// <summary>Whether the widget is on an enabled canvas and neither it nor anything above it is hidden.</summary>
    public virtual bool IsShowing => Visible && !Concealed && Parent is { IsShowing: true };

    internal Surface? Surface => Parent is null ? this as Surface : Parent.Surface;

    /// <summary>Appends a child, taking it from its former parent, and returns it.</summary>
    public T Add<T>(T child) where T : Widget
    {
        Insert(children.Count, child);
        return child;
    }

    public void Add(params IEnumerable<Widget> widgets)
    {
        foreach (var widget in widgets)
            Insert(children.Count, widget);
    }

    public void Insert(int index, Widget child)
    {
        if (child.Contains(this))
            throw new ArgumentException("A widget cannot be put inside itself.", nameof(child));

        child.Detach();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        InvalidateLayout();
    }

    /// <summary>Takes this widget out of its parent.</summary>
    public void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    public void ClearChildren()
    {
        while (children.Count > 0)
            children[^1].Detach();
    }

    /// <summary>Whether <paramref name="other"/> is this widget or lies somewhere under it.</summary>
    public bool Contains(Widget? other) => other is not null && (other == this || Contains(other.Parent));

    /// <summary>This widget and everything under it, in drawing order.</summary>
    public IEnumerable<Widget> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public override string ToString() => Name is null ? GetType().Name : $"{GetType().Name} \"{Name}\"";
}
