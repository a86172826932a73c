namespace Mossgrave.Client;

/// <summary>A doll's headwear, with the mask that keeps hair from sticking through it.</summary>
public sealed class HelmetBodyPart(SpriteRenderer renderer, SpriteMask mask)
    : WornBodyPart(renderer, new ReferenceReskinAnimationHelmet(renderer, mask), PlayerAnimationLayer.HeadWear)
{
    public SpriteMask spriteMask => mask;

    public override void setDirection(Direction direction, bool keepY = false)
    {
        base.setDirection(direction, keepY);
        Owner.LocalPosition = Owner.LocalPosition with { X = 0 };
    }

    /// <summary>Shows or hides the helmet together with its mask.</summary>
    public void setIsMasked(bool isMasked)
    {
        dressed();
        spriteRenderer.Enabled = spriteMask.Enabled = isMasked;
    }

    protected override void moveTo(PlayerAnimationLayer newLayer)
    {
        dressed();
        layer = newLayer;
        Owner.LocalPosition = new Vector3(0, Owner.LocalPosition.Y, sortOrder);
    }
}
