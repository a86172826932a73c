namespace Mossgrave.Client;

/// <summary>Shows the frame of its own sheet that has the number of the frame another renderer shows.</summary>
public class ReferenceReskinAnimation(SpriteRenderer spriteRenderer)
{
    private SpriteRenderer? referenceSpriteRenderer;

    /// <summary>What it last showed on its own renderer, and for which frame of the body's sheet.</summary>
    private Sprite? shown;
    private int shownFrame = -1;

    /// <summary>The doll whose part it is, if any, which is told of each change to what it follows.</summary>
    public PaperDoll? wornOn;

    public bool enabled
    {
        get;
        set
        {
            field = value;
            wornOn?.dressed();
        }
    } = true;

    public IReadOnlyList<Sprite> spriteList { get; private set; } = [];

    /// <summary>With no list, the last one stays.</summary>
    public void setSpriteList(IReadOnlyList<Sprite>? newSprites)
    {
        spriteList = newSprites ?? spriteList;
        wornOn?.dressed();
    }

    public void setReferenceSpriteRendererer(SpriteRenderer renderer)
    {
        referenceSpriteRenderer = renderer;
        wornOn?.dressed();
    }

    /// <summary>Follows its own renderer, on which the animator sets frames of the body's sheet.</summary>
    public void setNoReference()
    {
        referenceSpriteRenderer = null;
        wornOn?.dressed();
    }

    /// <summary>Call after the animator has posed the reference.</summary>
    public void follow()
    {
        if (!enabled) return;

        // Following its own renderer, it may find there what it put there itself, if the animator has not posed since.
        var reference = referenceSpriteRenderer ?? spriteRenderer;
        int frame = reference == spriteRenderer && shown is not null && reference.Sprite == shown
            ? shownFrame : reference.Sprite?.Frame ?? -1;
        show(spriteRenderer, (uint)frame < spriteList.Count ? spriteList[frame] : null, reference);
        (shown, shownFrame) = (spriteRenderer.Sprite, frame);
    }

    protected virtual void show(SpriteRenderer renderer, Sprite? sprite, SpriteRenderer reference)
    {
        renderer.Sprite = sprite;
        if (sprite is not null) renderer.Enabled = reference.Enabled;
    }
}
