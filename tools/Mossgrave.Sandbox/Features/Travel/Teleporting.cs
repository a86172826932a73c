namespace Mossgrave.Sandbox;

/// <summary>Brings the player home to the village, and then not again for a while.</summary>
public sealed class Teleporting : Feature
{
    public const int CooldownMilliseconds = 15_000;

    private long readyAt;

    public Teleporting(World world) : base(world) => On(PacketType.TELEPORT, _ => Teleport());

    protected internal override void OnSpawn() => SendCooldown();

    private void Teleport()
    {
        if (World.Now >= readyAt && !Player.IsDead)
        {
            Player.Teleport(Terrain.Spawn);
            readyAt = World.Now + CooldownMilliseconds;
        }
        SendCooldown();
    }

    private void SendCooldown() => Send(new Message(PacketType.TELEPORT_UPDATE).Int((int)Math.Max(readyAt - World.Now, 0)));
}
