namespace Mossgrave.Engine.UI;

/// <summary>The small geometry that layout is written in.</summary>
internal static class Boxes
{
    private const int AnchorsPerRow = 3;

    public static Align X(this Anchor anchor) => Align.Start + (int)anchor % AnchorsPerRow;

    public static Align Y(this Anchor anchor) => Align.Start + (int)anchor / AnchorsPerRow;

    /// <summary>How much of the spare room lies before the widget.</summary>
    public static float Fraction(this Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };

    public static float Along(this Axis axis, Vector2 vector) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static float Across(this Axis axis, Vector2 vector) => axis == Axis.Horizontal ? vector.Y : vector.X;

    public static Vector2 Vector(this Axis axis, float along, float across) =>
        axis == Axis.Horizontal ? new Vector2(along, across) : new Vector2(across, along);

    /// <summary>A stretch of <paramref name="rect"/> along the axis, at its full breadth.</summary>
    public static Rect Slice(this Axis axis, Rect rect, float start, float length) => axis == Axis.Horizontal
        ? new Rect(rect.X + start, rect.Y, length, rect.Height)
        : new Rect(rect.X, rect.Y + start, rect.Width, length);

    /// <summary>The bounding box of a rectangle at the origin once it is transformed.</summary>
    public static Rect Around(Vector2 size, in Matrix3x2 matrix)
    {
        var right = new Vector2(matrix.M11, matrix.M12) * size.X;
        var down = new Vector2(matrix.M21, matrix.M22) * size.Y;
        var corner = matrix.Translation + Vector2.Min(right, Vector2.Zero) + Vector2.Min(down, Vector2.Zero);
        return new Rect(corner, Vector2.Abs(right) + Vector2.Abs(down));
    }

    /// <summary>Clamps to 0..1, taking NaN as 0.</summary>
    public static float Saturate(float value) => value > 0 ? Math.Min(value, 1) : 0;
}
