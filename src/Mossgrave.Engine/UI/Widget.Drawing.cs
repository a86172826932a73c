namespace Mossgrave.Engine.UI;

// Nothing here affects layout, so all of it is cheap to animate.
public abstract partial class Widget
{
    /// <summary>A shift from the laid-out place, right and down.</summary>
    public Vector2 Offset { get; set => SetAndRepaint(ref field, value); }

    public Vector2 Scale { get; set => SetAndRepaint(ref field, value); } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set => SetAndRepaint(ref field, value); }

    /// <summary>The point that scaling and rotation leave in place, as a fraction of the size.</summary>
    public Vector2 Pivot { get; set => SetAndRepaint(ref field, value); } = new(0.5f);

    /// <summary>Opacity of the widget and its children together.</summary>
    public float Alpha { get; set => SetAndRepaint(ref field, value); } = 1;

    /// <summary>True cuts the children off at this widget's edges, for the eye and for the pointer.</summary>
    public bool ClipsChildren { get; set => SetAndRepaint(ref field, value); }

    /// <summary>The widget's bounding box in screen pixels, after bringing the layout up to date.</summary>
    public Rect ScreenRect
    {
        get
        {
            UpdateLayout();
            return Boxes.Around(Size, ToScreenMatrix);
        }
    }

    internal virtual Matrix3x2 ToScreenMatrix => Parent is null ? ToParentMatrix : ToParentMatrix * Parent.ToScreenMatrix;

    private Matrix3x2 ToParentMatrix
    {
        get
        {
            var position = Bounds.Min + Offset;
            if (Scale == Vector2.One && Rotation == 0)
                return Matrix3x2.CreateTranslation(position);

            var pivot = Pivot * Size;
            var matrix = Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);
            matrix.Translation += position;
            return matrix;
        }
    }

    /// <summary>From the widget's own coordinates (0, 0 at its top left) to screen pixels.</summary>
    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, ToScreenMatrix);

    /// <summary>From screen pixels to the widget's own coordinates.</summary>
    public Vector2 ToLocal(Vector2 screen) => Undo(ToScreenMatrix, screen);

    /// <summary>Sets <see cref="Offset"/> so that the widget's centre lies on a point of the screen.</summary>
    public void CenterOn(Vector2 screen)
    {
        UpdateLayout();
        if (Parent is not null)
            Offset = Vector2.Round(Parent.ToLocal(screen) - Bounds.Min - Size / 2);
    }

    /// <summary>
    /// Changes <see cref="Offset"/> by the least that brings the widget wholly inside its parent: tooltips, menus.
    /// </summary>
    public void KeepInsideParent()
    {
        UpdateLayout();
        if (Parent is null)
            return;

        var place = Bounds.Min;
        Offset = Vector2.Max(Vector2.Min(place + Offset, Parent.Size - Size), Vector2.Zero) - place;
    }

    /// <summary>
    /// The setter of a property that only drawing depends on, so that a canvas which keeps what its widgets drew knows to
    /// draw them again.
    /// </summary>
    protected void SetAndRepaint<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;

        storage = value;
        if (Surface is { } surface)
            surface.IsDrawingStale = true;
    }

    /// <summary>Draws the widget itself, in its own coordinates, beneath its children.</summary>
    protected virtual void Draw(DrawList list)
    {
    }

    protected virtual void DrawChildren(DrawList list)
    {
        foreach (var child in children)
            child.DrawTree(list);
    }

    /// <summary>Draws the children shifted and faded, as a control does with its content when pressed or disabled.</summary>
    private protected void DrawChildren(DrawList list, Vector2 shift, float alpha)
    {
        list.PushTransform(Matrix3x2.CreateTranslation(shift));
        list.PushOpacity(alpha);
        foreach (var child in children)
            child.DrawTree(list);
        list.Pop();
        list.Pop();
    }

    internal void DrawTree(DrawList list)
    {
        if (!Visible || Concealed || !(Alpha > 0))
            return;

        int depth = list.Depth;
        list.PushTransform(ToParentMatrix);
        if (Alpha < 1)
            list.PushOpacity(Alpha);
        Draw(list);
        if (ClipsChildren)
            list.PushClip(LocalRect);
        DrawChildren(list);
        list.PopTo(depth);
    }

    /// <summary>Gives NaN, which lies inside nothing, when the matrix has flattened the widget.</summary>
    private static Vector2 Undo(Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;
}
