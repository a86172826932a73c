/*
 * Reads a projectile's id and a flag, and the flag decides whether the projectile goes with its
 * hit effect or is just removed.
 */
namespace Mossgrave.Client;

/// <summary>A projectile hit something or ran out.</summary>
public sealed class DespawnProjectileMessage : Packet
{
    public int id;
    public bool hit;

    public override void decode(BigEndianBinaryReader data)
    {
        id = data.ReadInt32();
        hit = data.ReadBoolean();
    }

    public override void run()
    {
        if (hit) Game.game.playProjectileHit(id);
        else Game.game.removeProjectile(id);
    }
}
