namespace Mossgrave.Engine.Physics;

/// <summary>A closed path around its object, convex or not.</summary>
public sealed class PolygonCollider : Collider
{
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, value); } = [];

    public override Rect Bounds
    {
        get
        {
            var min = Points.Count > 0 ? PointAt(0) : Owner.Position.XY();
            var max = min;
            for (var i = 1; i < Points.Count; i++)
                (min, max) = (Vector2.Min(min, PointAt(i)), Vector2.Max(max, PointAt(i)));
            return Rect.FromCorners(min, max);
        }
    }

    public override bool Overlaps(in Shape shape)
    {
        // A shape that meets no edge is wholly inside or wholly outside: inside if an odd number of edges lie to its right.
        var inside = false;
        var center = shape.Center;
        for (var i = 0; i < Points.Count; i++)
        {
            var (from, to) = (PointAt(i), PointAt((i + 1) % Points.Count));
            if (shape.Crosses(from, to))
                return true;
            if (from.Y > center.Y != to.Y > center.Y
                && center.X < float.Lerp(from.X, to.X, (center.Y - from.Y) / (to.Y - from.Y)))
                inside = !inside;
        }

        return inside;
    }

    private Vector2 PointAt(int index) => Vector2.Transform(Points[index], Owner.WorldMatrix);
}
