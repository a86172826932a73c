namespace Mossgrave.Client;

/// <summary>A shot in flight. It flies straight on until the server says that it has hit or run out.</summary>
public sealed class Projectile : Behaviour
{
    public static readonly IReadOnlyDictionary<ProjectileType, Template> templates = Enum.GetValues<ProjectileType>()
        .ToDictionary(type => type, type => new Template("Projectile", made => made.Add(new Projectile(type))));

    private readonly SpriteRenderer spriteRenderer = new();
    private readonly Animator animator;
    private float speed;

    private Projectile(ProjectileType type) =>
        animator = Animator.Load("projectile-" + type.ToString().ToLowerInvariant().Replace('_', '-'))
            .On(nameof(DestroyProjectile), DestroyProjectile);

    public int id { get; private set; }

    public Vector2 direction { get; private set; }

    /// <summary>It has hit, and stands still while that is shown.</summary>
    public bool isDestroyed { get; private set; }

    /// <param name="projectileAngle">In degrees, clockwise from east.</param>
    public void init(int id, float projectileAngle, float speed, ProjectileType projectileType)
    {
        (this.id, this.speed) = (id, speed);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(projectileAngle));
        direction = new(cos, -sin);

        // A note turned to fly west would stand on its head.
        spriteRenderer.FlipX = spriteRenderer.FlipY = projectileType == ProjectileType.INSTRUMENT && direction.X < 0;
    }

    public void playHit()
    {
        isDestroyed = true;
        animator.Play("ProjectileHit");
    }

    public void DestroyProjectile() => Game.game.removeProjectile(id);

    protected override void OnAttach()
    {
        spriteRenderer.SortingOrder = GameMap.instance.fringeSortOrder + 1;
        Owner.Add(spriteRenderer);
        Owner.Add(animator);
    }

    protected override void OnFrame()
    {
        if (!isDestroyed) Owner.Position += (direction * speed * Clock.Delta).WithZ(0);
    }
}
