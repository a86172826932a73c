namespace Mossgrave.Client;

/// <summary>Idle body parts. Those that a character still wears are destroyed with it.</summary>
public sealed class PlayerObjectPooler : Behaviour
{
    public readonly Stack<PlayerBodyPart> pooledBodyParts = [];
    public readonly Stack<Projectile> pooledProjectiles = [];

    public static PlayerObjectPooler instance => Instance<PlayerObjectPooler>.Required;

    /// <summary>An inactive part, which the caller parents and activates.</summary>
    public PlayerBodyPart getPooledBodyPart() =>
        pooledBodyParts.TryPop(out var idle) ? idle : PlayerBodyPart.template.Create<PlayerBodyPart>(active: false);

    public void returnToPool(PlayerBodyPart part)
    {
        part.Owner.Active = false;
        part.Owner.Parent = Owner;
        pooledBodyParts.Push(part);
    }

    public Projectile getPooledProjectile() => pooledProjectiles.TryPop(out var idle) ? idle : addNewPooledProjectile();

    public Projectile addNewPooledProjectile() => Projectile.templates[ProjectileType.ARROW].Create<Projectile>(active: false);

    protected override void OnWake() => PersistentObjectRegistry.keepFirst(this);
}
