namespace Mossgrave.Client;

/// <summary>A pooled part: clothes, a sleeve, a weapon, a shield, half of a mount, or the ghost.</summary>
public sealed class PlayerBodyPart(SpriteRenderer renderer) : WornBodyPart(renderer, new(renderer), PlayerAnimationLayer.None)
{
    public static readonly Template template = new("BodyPart", part => part.Add(new PlayerBodyPart(addRenderer(part))));

    /// <summary>Forgets how its last wearer showed it.</summary>
    public void reset()
    {
        dressed();
        disableDye();
        setFlipped(false);
        spriteRenderer.Sprite = null;
        spriteRenderer.Enabled = true;
    }

    public override void setReferenceSpriteRenderer(SpriteRenderer renderer)
    {
        base.setReferenceSpriteRenderer(renderer);
        referenceTransformY = renderer.Owner;
    }

    public override void setNoReference()
    {
        base.setNoReference();
        referenceTransformY = null;
    }

    public void setDead()
    {
        dressed();
        layer = PlayerAnimationLayer.Nude;
        Owner.Name = "Ghost";
        Owner.LocalPosition = default;
        spriteRenderer.SortingOrder = 0;
        reskinAnimation.enabled = false;
    }
}
