/*
 * Announces one projectile, passing its id, type, start, angle and speed to the game just as they
 * were read.
 */
namespace Mossgrave.Client;

/// <summary>A projectile sets off; the angle is in degrees.</summary>
public sealed class SpawnProjectileMessage : Packet
{
    public int id;
    public ProjectileType type;
    public Vector2 position;
    public float angle;
    public float speed;

    /// <summary>
    /// Fields are told apart only by their order, so moving one read shifts the others.
    /// </summary>
    public override void decode(BigEndianBinaryReader data)
    {
        id = data.ReadInt32();
        type = (ProjectileType)data.ReadByte();
        position = data.ReadPosition();
        angle = data.ReadSingle();
        speed = data.ReadSingle();
    }

    public override void run() => Game.game.addProjectile(id, type, position.X, position.Y, angle, speed);
}
