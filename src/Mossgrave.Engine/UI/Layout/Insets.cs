/*
 * Sums the distances of opposite sides and cuts them off a rectangle.
 */
namespace Mossgrave.Engine.UI;

/// <summary>A distance for each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float x, float y) : this(x, y, x, y)
    {
    }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    /// <summary>
    /// Insets larger than the rectangle give a zero size, though the corner still moves by Left and
    /// Top.
    /// </summary>
    public Rect Shrink(Rect rect) =>
        new(rect.X + Left, rect.Y + Top, Math.Max(0, rect.Width - Size.X), Math.Max(0, rect.Height - Size.Y));
}
