namespace Mossgrave.Client;

/// <summary>Plays one <see cref="AnimationGeneric"/> and returns to its pool.</summary>
public sealed class GenericAnimator : PooledObject
{
    private const int UPWARD = 90;

    public static readonly Template template = new("GenericAnimation", made => made.Add(new GenericAnimator()));

    /// <summary>An effect on a character stands on the same spot, and must come out in front.</summary>
    private static readonly Vector3 firstLayerPlace = new(0, 0, -0.25f);

    public readonly SpriteRenderer[] layers = [new(), new()];
    public readonly Animator animator = Animator.Load("effects");

    /// <summary>An active effect from the pool, neither turned nor flipped, whatever it was last used for.</summary>
    public static GenericAnimator take(Vector3 localPosition, SceneObject? parent = null)
    {
        var effect = ObjectPooler.instance.getPooledObject<GenericAnimator>(template.Name, localPosition, parent);
        effect.Owner.LocalRotation = 0;
        effect.setFlip(false, false);
        effect.Owner.Active = true;
        return effect;
    }

    public static int getSortLayer(AnimationGeneric animation, int rotation, int defaultLayer) =>
        animation == AnimationGeneric.Slash && rotation == UPWARD ? 0 : defaultLayer;

    public void playAnimation(AnimationGeneric animation, int rotation)
    {
        setAnimationLayers(animation, rotation);
        animator.Play(animation.m_name);
    }

    /// <remarks>The layer makes no difference: each effect brings its own sorting offsets.</remarks>
    public void playAnimation(AnimationGeneric animation, int rotation, int layer) => playAnimation(animation, rotation);

    public void setAnimationLayers(AnimationGeneric animation, int rotation)
    {
        int[] offsets = animation.getLayers();
        for (int i = 0; i < offsets.Length; i++)
        {
            if (i > 0) layers[i].Owner.LocalPosition = animation.layerPositions[i];
            layers[i].SortingOrder = GameMap.instance.fringeSortOrder + getSortLayer(animation, rotation, offsets[i]);
        }
    }

    public void setFlip(bool flippedX, bool flippedY) => (layers[0].FlipX, layers[0].FlipY) = (flippedX, flippedY);

    public void returnToPool() => ObjectPooler.instance.returnToPool(this);

    protected override void OnAttach()
    {
        Owner.AddChild("Front", firstLayerPlace).Add(layers[0]);
        Owner.AddChild("Ground").Add(layers[1]);
        Owner.Add(animator).On(nameof(returnToPool), returnToPool);
    }
}
