namespace Mossgrave.Sandbox;

/// <summary>Revives the dead player at the graveyard, on safe ground where no monster picks a fight.</summary>
public sealed class Resurrection : Feature
{
    /// <summary>
    /// World units around the respawn point. Beyond the graveyard's skeletons' wanderings, so that who comes back does not
    /// die again at once, and wide enough that a chaser gives up before it can strike.
    /// </summary>
    public const float SafeRadius = 96;

    public Resurrection(World world) : base(world) => On(PacketType.RESSURECT, _ => Revive());

    public static Vector2 Point { get; } = Terrain.Place("Graveyard");

    public static bool IsSafe(Vector2 position) => Vector2.Distance(position, Point) < SafeRadius;

    private void Revive()
    {
        if (!Player.IsDead)
            return;

        Player.Health = Player.MaxHealth;
        Player.Teleport(Point);
    }
}
