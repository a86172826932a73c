/*
 * Flies the player's shots on the server. Shoot stores a Shot and announces its start, angle and
 * speed; OnStep then runs Ends on each, which strikes a monster it touches or else moves the shot
 * on until its range is spent. The position is not stored but worked out from Start, Heading and
 * Flown.
 */
namespace Mossgrave.Sandbox;

/// <summary>The player's shots. They fly over everything but monsters.</summary>
public sealed class Projectiles(World world) : Feature(world)
{
    private const float Speed = 190;
    private const float Range = 150;
    private const float Muzzle = 8;
    private const float Radius = 2;

    private readonly List<Shot> flying = [];

    /// <param name="hitType">One that ends a projectile.</param>
    /// <param name="afterHit">What else befalls the monster.</param>
    public void Shoot(ProjectileType type, Vector2 heading, float damage, HitType hitType, Action<Monster>? afterHit = null)
    {
        var shot = new Shot(World.NewId(), Player.Position + heading * Muzzle, heading, damage, hitType, afterHit);
        flying.Add(shot);

        // The wire's angles run clockwise.
        Send(new Message(PacketType.SPAWN_PROJECTILE).Int(shot.Id).Byte((int)type).Point(shot.Start)
            .Float(-Effects.Degrees(heading)).Float(Speed));
    }

    protected internal override void OnSpawn() => flying.Clear();

    /// <summary>
    /// Ends does the moving and striking as well as the test; its true result takes the shot off
    /// the list.
    /// </summary>
    protected internal override void OnStep() => flying.RemoveAll(Ends);

    private bool Ends(Shot shot)
    {
        // Tested before moving, so a monster at the muzzle is hit on the first step. The list is
        // sorted by distance, so its first is the nearest.
        if (World.Feature<Monsters>().Within(shot.Start + shot.Heading * shot.Flown, Radius) is [var monster, ..])
        {
            World.Feature<Wounds>().Strike(monster, shot.Damage, shot.HitType, shot.Id);
            shot.AfterHit?.Invoke(monster);
            return true;
        }

        shot.Flown += Speed * World.StepSeconds;
        if (shot.Flown > Range)
            Send(new Message(PacketType.DESPAWN_PROJECTILE).Int(shot.Id).Bool(false));
        return shot.Flown > Range;
    }

    private sealed record Shot(int Id, Vector2 Start, Vector2 Heading, float Damage, HitType HitType, Action<Monster>? AfterHit)
    {
        public float Flown { get; set; }
    }
}
