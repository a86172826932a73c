namespace Mossgrave.Engine.Graphics;

/// <summary>
/// A shape that hides or reveals the renderers whose material has a <see cref="Masking"/>. Within a sorting group it
/// applies to that group's members; otherwise to whatever is in no group. Each of those scopes takes one mask.
/// </summary>
public sealed class SpriteMask(Sprite? sprite = null) : Behaviour
{
    private Compositor? compositor;

    /// <summary>Half-transparent pixels mask by half, but mask a palette material wholly.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            if (Fields.Change(ref field, value))
                Changed();
        }
    } = sprite;

    /// <summary>Ignores any sorting group above it, as a see-through circle carried by a character must.</summary>
    public bool IsSceneWide
    {
        get;
        set
        {
            if (Fields.Change(ref field, value))
                Changed();
        }
    }

    protected override void OnEnable()
    {
        compositor = Compositor.Current;
        compositor.Masks.Add(this);
        Changed();
    }

    protected override void OnDisable()
    {
        compositor?.Masks.Remove(this);
        Changed();
    }

    /// <summary>The group whose members it masks looks otherwise now.</summary>
    private void Changed()
    {
        if (Placed is { } owner)
            SortingGroup.Around(owner)?.Touch();
    }
}
