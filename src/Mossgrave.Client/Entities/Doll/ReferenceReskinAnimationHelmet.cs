namespace Mossgrave.Client;

/// <summary>The helmet's follower: it shapes the hair's mask too, and leaves it to the doll whether the helmet shows.</summary>
public sealed class ReferenceReskinAnimationHelmet(SpriteRenderer spriteRenderer, SpriteMask spriteMask)
    : ReferenceReskinAnimation(spriteRenderer)
{
    protected override void show(SpriteRenderer renderer, Sprite? sprite, SpriteRenderer reference) =>
        spriteMask.Sprite = renderer.Sprite = sprite;
}
