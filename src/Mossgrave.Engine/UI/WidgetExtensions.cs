namespace Mossgrave.Engine.UI;

/// <summary>Setters that return the widget with its type, so that a layout can be one expression.</summary>
public static class WidgetExtensions
{
    extension<T>(T widget) where T : Widget
    {
        public T Named(string name) => widget.With(w => w.Name = name);

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.With(w => w.Width = width);

        public T Tall(float height) => widget.With(w => w.Height = height);

        public T AtLeast(float width = 0, float height = 0) => widget.With(w => w.MinSize = new Vector2(width, height));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            widget.With(w => w.MaxSize = new Vector2(width, height));

        /// <summary>Takes a share of the room left over in a row or column.</summary>
        public T Grow(float weight = 1) => widget.With(w => w.GrowWeight = weight);

        public T Padded(float all) => widget.Padded(all, all);

        public T Padded(float x, float y) => widget.Padded(x, y, x, y);

        public T Padded(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.With(w => w.Padding = new Insets(left, top, right, bottom));

        /// <summary>Sets the margin.</summary>
        public T Inset(float all) => widget.Inset(all, all);

        public T Inset(float x, float y) => widget.Inset(x, y, x, y);

        public T Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.With(w => w.Margin = new Insets(left, top, right, bottom));

        public T Aligned(Align x = Align.Auto, Align y = Align.Auto) => widget.With(w => (w.AlignX, w.AlignY) = (x, y));

        public T Centered() => widget.Aligned(Align.Center, Align.Center);

        public T Stretched() => widget.Aligned(Align.Stretch, Align.Stretch);

        /// <summary>Pins the widget to a corner, an edge or the centre of its room, then shifts it right and down.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) => widget.Aligned(anchor.X(), anchor.Y()).Shifted(x, y);

        public T Shifted(float x, float y) => widget.With(w => w.Offset = new Vector2(x, y));

        /// <inheritdoc cref="Widget.Floats"/>
        public T Floating() => widget.With(w => w.Floats = true);

        public T Hidden() => widget.With(w => w.Visible = false);

        public T Disabled() => widget.With(w => w.Interactable = false);

        public T Faded(float alpha) => widget.With(w => w.Alpha = alpha);

        public T Clipped() => widget.With(w => w.ClipsChildren = true);

        /// <inheritdoc cref="Widget.IgnoresPointer"/>
        public T ClickThrough() => widget.With(w => w.IgnoresPointer = true);

        public T Holding(params IEnumerable<Widget> children) => widget.With(w => w.Add(children));

        /// <summary>Any other setting, without leaving the expression.</summary>
        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }
}
