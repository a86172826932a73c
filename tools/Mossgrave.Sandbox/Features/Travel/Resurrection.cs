namespace Mossgrave.Sandbox;

/// <summary>Revives the dead player at the graveyard.</summary>
public sealed class Resurrection : Feature
{
    public Resurrection(World world) : base(world) => On(PacketType.RESSURECT, _ => Revive());

    private void Revive()
    {
        if (!Player.IsDead)
            return;

        Player.Health = Player.MaxHealth;
        Player.Teleport(Terrain.Place("Graveyard"));
    }
}
