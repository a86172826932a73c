namespace Mossgrave.Engine.Scenes;

/// <summary>A named place in the scene's tree, which behaviours give something to do.</summary>
public sealed partial class SceneObject
{
    public const string DefaultLayer = "Default";

    private readonly List<SceneObject> children = [];
    private readonly List<Behaviour> behaviours = [];
    private SceneObject? parent;
    private bool active;

    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        Name = name;
        this.parent = parent;
        this.active = active;
        Siblings.Add(this);
        ActiveInScene = ShouldBeActive;
    }

    public string Name { get; set; }

    /// <summary>The name by which physics queries and cameras pick this object out.</summary>
    public string Layer
    {
        get;
        set
        {
            // A camera may not see its renderers any more, which changes the look of their group.
            if (Fields.Change(ref field, value)) Graphics.SortingGroup.Around(this)?.Touch();
        }
    } = DefaultLayer;

    /// <summary>Whether this object outlives the scene. It counts only at the root.</summary>
    public bool IsPersistent { get; set; }

    /// <summary>False from the moment that it is destroyed.</summary>
    public bool IsLive { get; private set; } = true;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>Changing it keeps the local position.</summary>
    public SceneObject? Parent
    {
        get => parent;
        set
        {
            if (parent == value || !IsLive) return;
            for (SceneObject? above = value; above is not null; above = above.parent)
                if (above == this) throw new InvalidOperationException($"{Name} cannot stand under itself.");

            Graphics.SortingGroup.Around(parent)?.Touch();
            Watch(parent, -watchers);
            Siblings.Remove(this);
            parent = value;
            Siblings.Add(this);
            Watch(parent, watchers);
            if (SortingGroup == null)
                Graphics.SortingGroup.Regroup(this);
            Shifted();
            RefreshActive();
        }
    }

    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActive();
        }
    }

    /// <summary>Live and active, like everything above it.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>Its enabled sorting group, at hand because every sprite looks for one in every frame.</summary>
    internal SortingGroup? SortingGroup { get; set; }

    private bool ShouldBeActive => IsLive && active && (parent?.ActiveInScene ?? true);

    private List<SceneObject> Siblings => parent?.children ?? Stage.RootList;

    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviours.Add(behaviour);
        behaviour.Attach(this);
        return behaviour;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default, bool active = true) =>
        new(name, this, active) { LocalPosition = localPosition };

    /// <summary>The behaviour that this object is known to have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (Behaviour behaviour in behaviours)
            if (behaviour is T found && behaviour.IsLive) return found;
        return null;
    }

    /// <summary>On this object or the nearest above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? parent?.FindAbove<T>();

    public SceneObject? FindChild(string name)
    {
        foreach (SceneObject child in children)
            if (child.IsLive && child.Name == name) return child;
        return null;
    }

    /// <summary>This object and everything under it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Stops this object and all under it at once. They leave the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsLive) return;
        IsLive = ActiveInScene = false;
        for (int i = 0; i < behaviours.Count; i++) behaviours[i].Remove();
        foreach (SceneObject child in children.ToArray()) child.Destroy();
        Scheduler.Current.Bury(this);
    }

    public override string ToString() => Name;

    internal void Forget(Behaviour behaviour) => behaviours.Remove(behaviour);

    internal void Detach() => Siblings.Remove(this);

    /// <summary>Wakes, enables or disables the behaviours of this object and all under it, parents first.</summary>
    internal void RefreshBehaviours()
    {
        for (int i = 0; i < behaviours.Count; i++) behaviours[i].Refresh();
        for (int i = 0; i < children.Count; i++) children[i].RefreshBehaviours();
    }

    private void RefreshActive()
    {
        // The whole tree knows its state before any callback can look at it.
        if (SpreadActive()) RefreshBehaviours();
    }

    private bool SpreadActive()
    {
        if (ActiveInScene == ShouldBeActive) return false;

        ActiveInScene = ShouldBeActive;
        if (!ActiveInScene)
            foreach (Behaviour behaviour in behaviours) behaviour.StopRoutines();
        foreach (SceneObject child in children) child.SpreadActive();
        return true;
    }
}
