namespace Mossgrave.Engine.Animation;

/// <summary>The object that a track's path led to, if any.</summary>
internal readonly struct Binding
{
    private readonly SceneObject? parent;
    private readonly string? name;

    public Binding(SceneObject root, string path)
    {
        Target = root;
        foreach (var step in path.AsSpan().Split('/'))
            if (path.Length > 0)
                Target = ChildNamed(Target, path.AsSpan(step));

        Renderer = Target?.Find<SpriteRenderer>();
        (parent, name) = (Target?.Parent, Target?.Name);
    }

    public SceneObject? Target { get; }

    public SpriteRenderer? Renderer { get; }

    /// <summary>A pooled part that has since been renamed or handed to someone else must not be written to.</summary>
    public bool IsStale => Target is not null && (!Target.IsLive || Target.Parent != parent || Target.Name != name);

    private static SceneObject? ChildNamed(SceneObject? parent, ReadOnlySpan<char> name)
    {
        for (var i = 0; i < parent?.Children.Count; i++)
            if (parent.Children[i].IsLive && name.SequenceEqual(parent.Children[i].Name))
                return parent.Children[i];
        return null;
    }
}
