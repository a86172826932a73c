namespace Mossgrave.Engine.Physics;

/// <summary>An outline that <see cref="Collisions"/> finds, on its object's layer, while it is running.</summary>
public abstract class Collider : Behaviour
{
    private ColliderIndex? index;
    private Action? moved;

    /// <summary>The squares of the index that it was last filed in.</summary>
    internal (Cell First, Cell Last) FiledSquares { get; set; }

    /// <summary>Counts its filings, so that the index can tell its entries from the last filing from those before.</summary>
    internal int Filing { get; set; }

    /// <summary>The upright box around it, in the world.</summary>
    public abstract Rect Bounds { get; }

    public abstract bool Overlaps(in Shape shape);

    public bool Contains(Vector2 point) => Overlaps(Shape.Box(point, Vector2.Zero));

    protected override void OnEnable()
    {
        index = Runtime.Service<ColliderIndex>();
        index.Add(this);
        moved ??= OnMoved;
        Owner.PlacementChanged += moved;
    }

    protected override void OnDisable()
    {
        if (index is null)
            return;

        Owner.PlacementChanged -= moved;
        index.Remove(this);
        index = null;
    }

    private void OnMoved() => index?.Moved(this);

    /// <summary>Sets a field that the outline depends on.</summary>
    protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        index?.Invalidate();
    }
}
