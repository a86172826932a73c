/*
 * Plays one tree fall, paced by its animation. init gives the sprite, its place and the direction;
 * OnEnable then picks the left or right animation, so init has to come first. Events in that
 * animation call back to throw particles, hide the sprite and finally hand the object to the pool
 * for another fall.
 */
namespace Mossgrave.Client;

/// <summary>A felled tree, which topples off its stump and bursts into leaves.</summary>
public sealed class FallingTree : PooledObject
{
    private const float DEPTH = 0.4f;

    public readonly SpriteRenderer spriteRenderer;
    public Direction fallDirection;

    private readonly ParticleEmitter particleSystem;
    private readonly ParticleEmitter leafParticles;
    private readonly Animator animator;

    private FallingTree(SceneObject tree)
    {
        var sprite = tree.AddChild("Sprite");
        spriteRenderer = sprite.Add(new SpriteRenderer());
        particleSystem = Debris.addEmitter(sprite, "Splinters", Debris.splinters);
        leafParticles = Debris.addEmitter(sprite, "Leaves",
            Debris.leaves with { Count = 36, Area = new(36, 28), Direction = (20, 160), Speed = (10, 36), Gravity = 50 },
            new Vector3(0, 28, 0));

        animator = tree.Add(Animator.Load("falling-tree"));
        // Events are matched by method name, so renaming one of these four methods also changes
        // the event name that the animation has to raise.
        animator.On(nameof(playParticles), playParticles);
        animator.On(nameof(playDestroyParticles), playDestroyParticles);
        animator.On(nameof(hideTree), hideTree);
        animator.On(nameof(returnToPool), returnToPool);
    }

    /// <summary>Placed at the top left corner of the node's first cell.</summary>
    public static Template template { get; } = new("FallingTree", tree => tree.Add(new FallingTree(tree)));

    public void init(GatherNodeSettings settings, bool isFlipped, Direction direction)
    {
        var offset = settings.destroySpriteOffset;
        spriteRenderer.Sprite = SpriteAtlasLoader.instance.getTilesetSprite(settings.name);
        spriteRenderer.FlipX = isFlipped;
        // A mirrored tree is measured from the cell's other edge: an offset of 3 becomes CELL_SIZE
        // - 3.
        spriteRenderer.Owner.LocalPosition = new Vector3(isFlipped ? GameMap.CELL_SIZE - offset.X : offset.X, offset.Y, DEPTH);
        fallDirection = direction;
    }

    public void playParticles() => particleSystem.Play();

    public void playDestroyParticles()
    {
        leafParticles.Play();
        particleSystem.Play();
    }

    public void hideTree() => spriteRenderer.Enabled = false;

    public void returnToPool() => ObjectPooler.instance.returnToPool(this);

    protected override void OnEnable()
    {
        if (Instance<GameMap>.Current is not { } map) return;

        spriteRenderer.SortingOrder = map.fringeSortOrder;
        // hideTree switched the renderer off during the last fall, and a pooled tree would stay
        // invisible without this.
        spriteRenderer.Enabled = true;
        // East falls right and West falls left; for any other direction the dice choose the side.
        bool fallsRight = fallDirection == Direction.East || (fallDirection != Direction.West && Dice.Range(0, 2) == 0);
        animator.Play(fallsRight ? "FallingTreeRight" : "FallingTreeLeft");
    }
}
