namespace Mossgrave.Client.Tests;

// Getting about in the world.
public sealed partial class Playtest
{
    private static readonly Vector2 InFrontOfNpc = new(0, -24);

    public static Vector2 OnScreen(Vector2 worldPoint) =>
        (GameCamera.camera ?? throw new InvalidOperationException("The world is not showing.")).WorldToScreen(worldPoint);

    public void HoverWorld(Vector2 worldPoint) => Hover(OnScreen(worldPoint));

    public void ClickWorld(Vector2 worldPoint) => Click(OnScreen(worldPoint));

    /// <summary>Has the server move the player, and waits for what is in view there.</summary>
    public void GoTo(Vector2 position)
    {
        Hero.Teleport(position);
        Until(() => Player.player.position == position);
        Settle();
        WaitForNpcs();
    }

    /// <param name="place">A point of the map's "Places" layer.</param>
    public void GoTo(string place) => GoTo(Terrain.Place(place));

    /// <summary>Goes and stands in front of the NPC at a place, such as "Banker".</summary>
    public void StepUpTo(string place) => GoTo(Terrain.Place(place) + InFrontOfNpc);

    /// <summary>Stands the player just south of a cell, given by column and row, and returns its centre.</summary>
    public Vector2 StepUpTo(Cell cell)
    {
        Vector2 centre = GameMap.instance.getWorldPosFor(cell.X, -cell.Y);
        GoTo(centre + new Vector2(2, -2));
        return centre;
    }

    public Companion Companion(string name) => World.Feature<Companions>()[name];

    /// <summary>Has a companion stand still near the player.</summary>
    public Companion Summon(string name, float x = 40, float y = 0)
    {
        Companion companion = Companion(name);
        companion.StandAt(Hero.Position + new Vector2(x, y));
        Settle();
        return companion;
    }

    public void TalkTo(string place)
    {
        StepUpTo(place);
        ClickWorld(Terrain.Place(place));
        Settle();
    }
}
