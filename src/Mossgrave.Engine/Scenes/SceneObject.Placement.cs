namespace Mossgrave.Engine.Scenes;

// Where the object stands. The world has y up; z only breaks ties in drawing order.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation, worldZ;
    private Matrix3x2 worldMatrix;
    private bool isStale = true;
    private Action? placementChanged;

    /// <summary>Counts the placements taken, so that a child knows whether the one it was placed against still holds.</summary>
    private int placements;

    private int parentPlacement;

    /// <summary>How many listen to <see cref="PlacementChanged"/> on this object and under it.</summary>
    private int watchers;

    /// <summary>How many of <see cref="watchers"/> listen on this object itself.</summary>
    private int ownWatchers;

    /// <summary>Raised when a world placement that has been read stops being true; not again until it is read anew.</summary>
    internal event Action? PlacementChanged
    {
        add
        {
            placementChanged += value;
            ownWatchers++;
            Watch(this, 1);
        }
        remove
        {
            placementChanged -= value;
            ownWatchers--;
            Watch(this, -1);
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            localPosition = value;
            Shifted();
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
            Shifted();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            Shifted();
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
            Update();
            return ref worldMatrix;
        }
    }

    private static void Watch(SceneObject? from, int count)
    {
        for (; from is not null; from = from.parent) from.watchers += count;
    }

    /// <summary>Places this object again if it or anything above it moved since; returns the count of its placements.</summary>
    private int Update()
    {
        int above = parent?.Update() ?? 0;
        if (isStale || above != parentPlacement) Place(above);
        return placements;
    }

    private void Place(int above)
    {
        var local = Matrix3x2.CreateScale(localScale);
        if (localRotation != 0) local *= Matrix3x2.CreateRotation(float.DegreesToRadians(localRotation));
        local.Translation = localPosition.XY();

        worldMatrix = parent is null ? local : local * parent.worldMatrix;
        worldZ = localPosition.Z + (parent?.worldZ ?? 0);
        (isStale, parentPlacement) = (false, above);
        placements++;
    }

    /// <summary>Its own placement was set: what is under it moves, and the group that holds it looks otherwise.</summary>
    private void Shifted()
    {
        Moved();
        Graphics.SortingGroup.Holding(this)?.Touch();
    }

    /// <summary>
    /// Marks this object's placement stale. What is under it finds out when it is read, since it compares the placement that
    /// it was placed against; only objects that are listened to are told at once.
    /// </summary>
    private void Moved()
    {
        // Placing an object places its parent first, so what listens under a stale one was told already.
        if (isStale) return;
        isStale = true;
        placementChanged?.Invoke();

        // Only a child that is listened to is told, and a crowd's characters are listened to only on themselves, so their
        // parts are not even read.
        if (watchers == ownWatchers) return;
        foreach (SceneObject child in children)
            if (child.watchers > 0) child.Moved();
    }
}
