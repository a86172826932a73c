/*
 * Plays an ability's flash and sound on its object: the ability's name picks both the sound and
 * the animation state, and the animation's endAnimation event sends the object back to its pool.
 */
namespace Mossgrave.Client;

/// <summary>The flash and the sound on a character who uses an ability.</summary>
public sealed class AbilityAnimation : PooledObject
{
    public static readonly Template template = new("Ability", made => made.Add(new AbilityAnimation()));

    private readonly SpriteRenderer spriteRenderer = new();
    private readonly Animator animator = Animator.Load("ability");

    public void playAnimation(Ability ability)
    {
        SoundManager.manager.playSoundOnObject(Owner, ability.ToString());
        animator.Play(ability.ToString());
    }

    public void endAnimation() => ObjectPooler.instance.returnToPool(this);

    protected override void OnAttach()
    {
        Owner.Add(spriteRenderer);
        Owner.Add(animator).On(nameof(endAnimation), endAnimation);
    }

    /// <summary>
    /// Set at each enabling, because a pooled object is reused and must sort just above the fringe
    /// of the map it appears on.
    /// </summary>
    protected override void OnEnable() => spriteRenderer.SortingOrder = GameMap.instance.fringeSortOrder + 1;
}
