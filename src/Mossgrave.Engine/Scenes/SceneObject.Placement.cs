namespace Mossgrave.Engine.Scenes;

// Where the object stands. The world has y up; z only breaks ties in drawing order.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation, worldZ;
    private Matrix3x2 worldMatrix;
    private bool isStale = true;

    /// <summary>Raised when a world placement that has been read stops being true; not again until it is read anew.</summary>
    internal event Action? PlacementChanged;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            localPosition = value;
            Moved();
            SortingGroup.Holding(this)?.Touch();
        }
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value) return;
            localRotation = value;
            Moved();
            SortingGroup.Holding(this)?.Touch();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            Moved();
            SortingGroup.Holding(this)?.Touch();
        }
    }

    public Vector3 Position
    {
        get => new(WorldMatrix.Translation, worldZ);
        set => LocalPosition = parent is not null && Matrix3x2.Invert(parent.WorldMatrix, out Matrix3x2 inverse)
            ? new Vector3(Vector2.Transform(value.XY(), inverse), value.Z - parent.worldZ)
            : value;
    }

    /// <summary>From this object's space to the world's.</summary>
    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            if (isStale) Place();
            return ref worldMatrix;
        }
    }

    private void Place()
    {
        var local = Matrix3x2.CreateScale(localScale);
        if (localRotation != 0) local *= Matrix3x2.CreateRotation(float.DegreesToRadians(localRotation));
        local.Translation = localPosition.XY();

        worldMatrix = parent is null ? local : local * parent.WorldMatrix;
        worldZ = localPosition.Z + (parent?.worldZ ?? 0);
        isStale = false;
    }

    private void Moved()
    {
        // Placing an object places its parent first, so everything under a stale one is stale already.
        if (isStale) return;
        isStale = true;
        PlacementChanged?.Invoke();
        foreach (SceneObject child in children) child.Moved();
    }
}
