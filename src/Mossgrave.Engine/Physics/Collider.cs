namespace Mossgrave.Engine.Physics;

/// <summary>An outline that <see cref="Collisions"/> finds, on its object's layer, while it is running.</summary>
public abstract class Collider : Behaviour
{
    private ColliderIndex? index;

    /// <summary>The upright box around it, in the world.</summary>
    public abstract Rect Bounds { get; }

    public abstract bool Overlaps(in Shape shape);

    public bool Contains(Vector2 point) => Overlaps(Shape.Box(point, Vector2.Zero));

    protected override void OnEnable()
    {
        index = Runtime.Service<ColliderIndex>();
        index.Add(this);
        Owner.PlacementChanged += index.Invalidate;
    }

    protected override void OnDisable()
    {
        if (index is null)
            return;

        Owner.PlacementChanged -= index.Invalidate;
        index.Remove(this);
        index = null;
    }

    /// <summary>Sets a field that the outline depends on.</summary>
    protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        index?.Invalidate();
    }
}
