namespace Mossgrave.Client;

/// <summary>A part that shows equipment: it takes a dye and can change its layer.</summary>
public abstract class WornBodyPart(SpriteRenderer renderer, ReferenceReskinAnimation follower, PlayerAnimationLayer firstLayer)
    : BodyPart(renderer, follower, firstLayer)
{
    private static readonly string[] layerNames = Enum.GetNames<PlayerAnimationLayer>();

    public PlayerAnimationLayer getLayer() => layer;

    /// <summary>Also names the object after the layer, which is how the animator finds it.</summary>
    public void setBodyPart(PlayerAnimationLayer layer)
    {
        moveTo(layer);
        Owner.Name = layerNames[(int)layer];
        spriteRenderer.SortingOrder = sortOrder;
        reskinAnimation.enabled = layer is not (PlayerAnimationLayer.Mount_Top or PlayerAnimationLayer.Mount_Bottom);
    }

    /// <summary>With no dye, the part is drawn undyed.</summary>
    public void setDye(Dye? dye) => spriteRenderer.Color = dye is null ? Color.White : spriteRenderer.Color.withDye(dye);

    public void disableDye() => setDye(null);

    public virtual void setReferenceSpriteRenderer(SpriteRenderer renderer) =>
        reskinAnimation.setReferenceSpriteRendererer(renderer);

    public virtual void setNoReference() => reskinAnimation.setNoReference();

    /// <summary>The new layer's sorting order takes effect at the next turn, as with <see cref="setPrimaryLayer"/>.</summary>
    public void setSecondaryLayer() => moveTo(layer switch
    {
        PlayerAnimationLayer.Weapon => PlayerAnimationLayer.Weapon2,
        PlayerAnimationLayer.Shield => PlayerAnimationLayer.Shield2,
        _ => layer,
    });

    public void setPrimaryLayer() => moveTo(layer switch
    {
        PlayerAnimationLayer.Weapon2 => PlayerAnimationLayer.Weapon,
        PlayerAnimationLayer.Shield2 => PlayerAnimationLayer.Shield,
        _ => layer,
    });

    public IEnumerator<Wait> waitSetPrimaryLayer()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        setPrimaryLayer();
    }

    public IEnumerator<Wait> waitSetSecondaryLayer()
    {
        yield return Wait.EndOfFrame;
        setSecondaryLayer();
    }

    protected virtual void moveTo(PlayerAnimationLayer newLayer)
    {
        dressed();
        layer = newLayer;
        Owner.LocalPosition = Owner.LocalPosition with { Z = 0 };
    }
}
