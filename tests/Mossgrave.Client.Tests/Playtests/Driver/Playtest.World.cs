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
        Until(() => !Game.game.npcEntities.ContainsValue(null));
    }

    /// <param name="place">A point of the map's "Places" layer.</param>
    public void GoTo(string place) => GoTo(Terrain.Place(place));

    /// <summary>Steps up to the NPC who stands at a place, such as "Banker", and clicks on them.</summary>
    public void TalkTo(string place)
    {
        GoTo(Terrain.Place(place) + InFrontOfNpc);
        ClickWorld(Terrain.Place(place));
        Settle();
    }
}
