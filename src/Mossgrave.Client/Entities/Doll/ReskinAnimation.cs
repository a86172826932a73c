namespace Mossgrave.Client;

/// <summary>Swaps the frames that an animator sets on its object for those of another sheet.</summary>
public sealed class ReskinAnimation(IReadOnlyList<Sprite> spriteList) : Behaviour
{
    private ReferenceReskinAnimation? follower;

    protected override void OnStart()
    {
        var renderer = Owner.Get<SpriteRenderer>();
        follower = Owner.Find<SpriteMask>() is { } mask
            ? new ReferenceReskinAnimationHelmet(renderer, mask) : new ReferenceReskinAnimation(renderer);
        follower.setSpriteList(spriteList);
        follower.enabled = spriteList.Count > 0;
    }

    protected override void OnLateFrame() => follower?.follow();
}
