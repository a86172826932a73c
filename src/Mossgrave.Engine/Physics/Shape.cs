namespace Mossgrave.Engine.Physics;

/// <summary>The box or circle of a query. Shapes that merely touch do not overlap, so a box can slide along a wall.</summary>
public readonly record struct Shape
{
    private Shape(Vector2 center, Vector2 halfSize, bool isCircle) => (Center, HalfSize, IsCircle) = (center, halfSize, isCircle);

    public Vector2 Center { get; init; }
    public Vector2 HalfSize { get; }
    public bool IsCircle { get; }
    public Rect Bounds => Rect.FromCenter(Center, 2 * HalfSize);

    public static Shape Box(Vector2 center, Vector2 size) => new(center, size / 2, isCircle: false);

    public static Shape Box(Rect area) => Box(area.Center, area.Size);

    public static Shape Circle(Vector2 center, float radius) => new(center, new Vector2(radius), isCircle: true);

    public bool Overlaps(Rect box)
    {
        var gap = Vector2.Abs(Center - box.Center) - box.Size / 2;
        return IsCircle ? Vector2.Max(gap, Vector2.Zero).Length() < HalfSize.X : gap.X < HalfSize.X && gap.Y < HalfSize.Y;
    }

    /// <summary>Whether the line from <paramref name="from"/> to <paramref name="to"/> passes through the shape.</summary>
    internal bool Crosses(Vector2 from, Vector2 to)
    {
        var along = to - from;
        if (IsCircle)
        {
            var nearest = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(Center - from, along) / along.LengthSquared(), 0, 1);
            return Vector2.Distance(from + along * nearest, Center) < HalfSize.X;
        }

        // Three axes can separate a box from a line: the box's two and the line's normal.
        var apart = (from + to) / 2 - Center;
        var reach = HalfSize + Vector2.Abs(along) / 2;
        var normal = new Vector2(-along.Y, along.X);
        return Math.Abs(apart.X) < reach.X && Math.Abs(apart.Y) < reach.Y
            && Math.Abs(Vector2.Dot(apart, normal)) < Vector2.Dot(HalfSize, Vector2.Abs(normal));
    }

    /// <summary>The upright box around a transformed one.</summary>
    internal static Rect BoundsOf(Rect box, in Matrix3x2 transform)
    {
        var size = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * box.Width
            + Vector2.Abs(new Vector2(transform.M21, transform.M22)) * box.Height;
        return Rect.FromCenter(Vector2.Transform(box.Center, transform), size);
    }
}
