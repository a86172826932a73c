namespace Mossgrave.Engine.UI;

// Presses, clicks, drops and the wheel start at the widget under the pointer and bubble up:
// override a callback to take the event, and call the base to pass it on to the parent.
public abstract partial class Widget
{
    /// <summary>Whether the widget's own rectangle catches the pointer. False for layouts and labels.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>True lets the pointer through the widget and all its children.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Whether a press on the widget or its children makes it <see cref="Gui.Selected"/>.</summary>
    public bool Selectable { get; set; }

    /// <summary>Whether a pointer is over the widget or one of its children.</summary>
    public bool IsHovered => PointersOver > 0;

    public bool IsSelected => Gui.Selected == this;

    internal int PointersOver { get; set; }

    public void Select() => Gui.Selected = this;

    protected internal virtual void OnPointerDown(PointerEvent pointer) => Parent?.OnPointerDown(pointer);

    /// <summary>Goes to whoever got the press, wherever the pointer is by now.</summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer) => Parent?.OnPointerUp(pointer);

    /// <summary>A press and release of any button on this widget, with no drag accepted in between.</summary>
    protected internal virtual void OnClick(PointerEvent pointer) => Parent?.OnClick(pointer);

    /// <summary>
    /// The left button or a finger, pressed here, began to move. Return true to get <see cref="OnDrag"/> and
    /// <see cref="OnEndDrag"/>; otherwise the parent is asked.
    /// </summary>
    protected internal virtual bool OnBeginDrag(PointerEvent pointer) => false;

    protected internal virtual void OnDrag(PointerEvent pointer)
    {
    }

    /// <summary>A drag ended over this widget. Comes before the source's <see cref="OnEndDrag"/>.</summary>
    protected internal virtual void OnDrop(PointerEvent pointer) => Parent?.OnDrop(pointer);

    protected internal virtual void OnEndDrag(PointerEvent pointer)
    {
    }

    protected internal virtual void OnScroll(PointerEvent pointer) => Parent?.OnScroll(pointer);

    protected internal virtual void OnPointerEnter(PointerEvent pointer)
    {
    }

    protected internal virtual void OnPointerExit(PointerEvent pointer)
    {
    }

    protected internal virtual void OnSelect()
    {
    }

    protected internal virtual void OnDeselect()
    {
    }

    /// <summary>The topmost widget of this tree at a point given in the parent's coordinates.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (!Visible || Concealed || IgnoresPointer)
            return null;

        point = Undo(ToParentMatrix, point);
        bool inside = LocalRect.Contains(point);
        if (ClipsChildren && !inside)
            return null;

        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point) is { } hit)
                return hit;
        }
        return inside && BlocksPointer ? this : null;
    }
}
