/*
 * Tracks projectiles by id from creation to removal, and plays one-off effects that are not
 * tracked. A projectile is created from the template for its type, turned, initialized and only
 * then registered, so later hit and removal calls find it by the same id. Effects run as routines
 * that wait out their delay first.
 */
namespace Mossgrave.Client;

// What flies and flashes in the world.
public sealed partial class Game
{
    private const float EFFECT_Z = 1;

    public readonly Dictionary<int, Projectile> projectiles = [];

    /// <summary>Whom a message addresses; nothing for someone out of view, still loading, or already a vanished corpse.</summary>
    public Entity? getEntity(EntityType kind, int id) =>
        kind == EntityType.PLAYER ? getPlayer(id) : getNpc(id) is { IsLive: true } npc ? npc : null;

    public void addProjectile(int projectileID, ProjectileType projectileType, float x, float y, float angle, float speed)
    {
        // A repeated id keeps the projectile already in flight, and a type without a template is
        // dropped silently.
        if (projectiles.ContainsKey(projectileID) || !Projectile.templates.TryGetValue(projectileType, out var template)) return;

        var projectile = template.Create<Projectile>(new Vector3(x, y, 0));
        projectile.Owner.LocalRotation = -angle;
        projectile.init(projectileID, angle, speed, projectileType);
        projectiles.Add(projectileID, projectile);
    }

    public void removeProjectile(int projectileID)
    {
        // An unknown id does nothing, which also covers projectiles that addProjectile declined to
        // create.
        if (projectiles.Remove(projectileID, out var projectile)) projectile.Owner.Destroy();
    }

    public void playProjectileHit(int projectileID) => projectiles.GetValueOrDefault(projectileID)?.playHit();

    public void playAnimationAtLocation(AnimationGeneric animation, float x, float y, int rotation, bool flippedX, bool flippedY,
        float delay)
    {
        Run(playAfterDelay());

        IEnumerator<Wait> playAfterDelay()
        {
            yield return Wait.Seconds(delay);

            // The animator is taken only after the wait, so none is held during the delay.
            var effect = GenericAnimator.take(new Vector3(x, y, EFFECT_Z));
            effect.Owner.LocalRotation = rotation;
            effect.setFlip(flippedX, flippedY);
            effect.playAnimation(animation, rotation);
        }
    }
}
