namespace Mossgrave.Client;

/// <summary>Shows the frame of its own sheet that has the number of the frame another renderer shows.</summary>
public class ReferenceReskinAnimation(SpriteRenderer spriteRenderer)
{
    private SpriteRenderer? referenceSpriteRenderer;

    public bool enabled = true;

    public IReadOnlyList<Sprite> spriteList { get; private set; } = [];

    /// <summary>With no list, the last one stays.</summary>
    public void setSpriteList(IReadOnlyList<Sprite>? newSprites) => spriteList = newSprites ?? spriteList;

    public void setReferenceSpriteRendererer(SpriteRenderer renderer) => referenceSpriteRenderer = renderer;

    /// <summary>Follows its own renderer, on which the animator sets frames of the body's sheet.</summary>
    public void setNoReference() => referenceSpriteRenderer = null;

    /// <summary>Call after the animator has posed the reference.</summary>
    public void follow()
    {
        if (!enabled) return;

        var reference = referenceSpriteRenderer ?? spriteRenderer;
        int frame = reference.Sprite?.Frame ?? -1;
        show(spriteRenderer, (uint)frame < spriteList.Count ? spriteList[frame] : null, reference);
    }

    protected virtual void show(SpriteRenderer renderer, Sprite? sprite, SpriteRenderer reference)
    {
        renderer.Sprite = sprite;
        if (sprite is not null) renderer.Enabled = reference.Enabled;
    }
}
