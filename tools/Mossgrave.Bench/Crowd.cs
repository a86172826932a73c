/*
 * Fills a world with a walking load for the benchmark. The constructor empties the world, adds
 * creatures and avatars, and schedules the walking and the chat on the world's own timer.
 * Positions are not accumulated: PositionOf derives them from each actor's stored circle and the
 * world's clock, so an actor must go through Place before Walk meets it. SetPlayers can change the
 * number of players later, while the walking goes on.
 */
namespace Mossgrave.Bench;

/// <summary>Replaces a world's people with players and NPCs who walk in circles around the spawn, never out of view.</summary>
internal sealed class Crowd
{
    public const int Players = Script.Players;
    public const int Npcs = Script.Npcs;

    private const float Radius = 16;
    private const float Speed = 42;
    private const int ChatLines = 20;

    /// <summary>How far from the spawn the middle of a circle may be.</summary>
    private static readonly Vector2 Reach = new(135, 60);

    private readonly World world;
    private readonly Dictionary<Actor, (Vector2 Center, float Phase)> circles = [];

    public Crowd(World world)
    {
        this.world = world;
        // Has to come before the list is cleared, as the companions are found through it.
        foreach (Companion companion in world.Avatars.OfType<Companion>())
            companion.IsStrolling = false;
        world.Avatars.Clear();
        world.Creatures.Clear();

        IReadOnlyList<Species> bestiary = world.Feature<Monsters>().Bestiary;
        for (int i = 0; i < Npcs; i++)
        {
            NpcDef kind = bestiary[i % bestiary.Count].Settings;
            world.Creatures.Add(Place(new Creature(world.NewId(), kind.npcTypeId, kind.npcTypeName, kind.npcType)));
        }
        SetPlayers(Players);
        world.After(0, Walk);
        world.After(0, FillChat);
    }

    public static bool IsShown(int players) => Script.IsShown(players);

    public void SetPlayers(int count)
    {
        // Drops from the end, so the first avatars stay the same and keep their circles.
        while (world.Avatars.Count > count)
            world.Avatars.RemoveAt(count);

        while (world.Avatars.Count < count)
        {
            var avatar = new Avatar(world.NewId(), PassersBy.Name(world.Avatars.Count + 1), PassersBy.Looks(world.Dice));
            PassersBy.Dress(avatar, world.Dice);
            world.Avatars.Add(Place(avatar));
        }
    }

    private T Place<T>(T actor) where T : Actor
    {
        // From -1 to 1 on each axis, so with the radius an actor strays at most 135 + 16 = 151
        // across and 76 up or down.
        var share = new Vector2(world.Dice.NextSingle(), world.Dice.NextSingle()) * 2 - Vector2.One;
        // Must be stored before PositionOf looks it up.
        circles[actor] = (Terrain.Spawn + share * Reach, world.Dice.NextSingle() * MathF.Tau);
        actor.Position = PositionOf(actor);
        return actor;
    }

    /// <summary>
    /// The angle grows by 42 / 16 = 2.625 radians a second, a full round in about 2.4 seconds.
    /// </summary>
    private Vector2 PositionOf(Actor actor)
    {
        (Vector2 center, float phase) = circles[actor];
        (float sin, float cos) = MathF.SinCos(phase + world.Now / 1000f * Speed / Radius);
        return center + new Vector2(cos, sin) * Radius;
    }

    private void Walk()
    {
        foreach (Actor actor in world.Avatars.Concat<Actor>(world.Creatures))
        {
            Vector2 next = PositionOf(actor);
            // Turn before moving: afterwards the actor would already stand on the point it should
            // face.
            actor.Face(next);
            actor.Position = next;
        }
        // Each step schedules the next, so Walk is started only once.
        world.After(World.StepMilliseconds, Walk);
    }

    private void FillChat()
    {
        foreach (Avatar speaker in world.Avatars.Take(ChatLines))
            world.Feature<Chat>().Tell($"{speaker.Name} has come to the village for the fair.");
    }
}
