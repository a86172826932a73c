/*
 * Plays a dust cloud for mounting or dismounting: each of the two play methods activates the
 * object and starts its own state, and the animation's disableObj event returns the object to the
 * pool.
 */
namespace Mossgrave.Client;

/// <summary>The cloud in which a mount comes and goes.</summary>
public sealed class MountDust : PooledObject
{
    private const int ABOVE_FRINGE = 8;

    public static readonly Template template = new("MountDust", made => made.Add(new MountDust()));

    private readonly SpriteRenderer spriteRenderer = new();
    private readonly Animator animator = Animator.Load("mount-dust");

    public void playMount() => play("MountDust");

    public void playDismount() => play("DismountDust");

    public void disableObj() => ObjectPooler.instance.returnToPool(this);

    protected override void OnAttach()
    {
        Owner.Add(spriteRenderer);
        // The event is matched by the method's name, so renaming disableObj without the
        // animation's event would keep the cloud from returning to the pool.
        Owner.Add(animator).On(nameof(disableObj), disableObj);
    }

    protected override void OnWake() => spriteRenderer.SortingOrder = GameMap.instance.fringeSortOrder + ABOVE_FRINGE;

    private void play(string state)
    {
        Owner.Active = true;
        animator.Play(state);
    }
}
