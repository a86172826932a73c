namespace Mossgrave.Engine.Graphics;

/// <summary>A rectangle as its two corners, which is the cheap form for clipping.</summary>
internal readonly record struct Box(Vector2 Min, Vector2 Max)
{
    // Slightly over a half, so that rounding error cannot send two edges that lie on half pixels different ways.
    private static readonly Vector2 RoundingBias = new(0.513f);

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public Vector2 Size => Max - Min;

    public static Box Of(Rect rect) => new(new Vector2(rect.X, rect.Y), new Vector2(rect.X + rect.Width, rect.Y + rect.Height));

    public static Box Of(Region region) => new(new Vector2(region.X, region.Y), new Vector2(region.Right, region.Bottom));

    public static Box Around(Vector2 a, Vector2 b) => new(Vector2.MinNative(a, b), Vector2.MaxNative(a, b));

    public static Vector2 Snap(Vector2 point) => Vector2.Round(point + RoundingBias, MidpointRounding.ToNegativeInfinity);

    public Box Snapped() => new(Snap(Min), Snap(Max));

    public Box Intersect(Box other) => new(Vector2.MaxNative(Min, other.Min), Vector2.MinNative(Max, other.Max));

    public bool Overlaps(Box other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    /// <summary>The upright box around this one after a transformation.</summary>
    public Box Through(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        var centre = Vector2.Transform(Min + half, matrix);
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return new Box(centre - reach, centre + reach);
    }

    public Rect ToRect() => new(Min.X, Min.Y, Max.X - Min.X, Max.Y - Min.Y);
}
