/*
 * Turns the NPCs into game content: a creature becomes a reel of cels in the shared atlas and an
 * animator in JSON. Draw names the atlas, passes the creatures to Write in turn and ends with the
 * portraits. Write asks a creature for its cels by facing, and its local Tracks lays them over a
 * shadow and feeds them to the reel, which is written out last. Monsters gain attack, hurt and
 * death clips, where villagers stop at idling and walking.
 */
using Mossgrave.Art.People;

namespace Mossgrave.Art.Creatures;

/// <summary>The "creatures" atlas, an animator for each NPC, and the townsfolk's portraits.</summary>
internal static class CreatureArt
{
    private const string Atlas = "creatures", Main = "Main";
    private const int Fps = 10, CorpseFrames = 24, FadeFrames = 6;

    /// <summary>
    /// The names end the clip names and also fill {State} in Animator, so a clip is found only
    /// while both come from this list.
    /// </summary>
    private static readonly (string Name, Facing Facing, Spot Ahead)[] Facings =
        [("South", Facing.South, (0, 1)), ("Side", Facing.East, (1, 0)), ("North", Facing.North, (0, -1))];

    /// <summary>Pixels forward, frame by frame.</summary>
    private static readonly int[] Lunge = [-1, -2, 6, 4, 1], Recoil = [-2, -2, -1];

    public static void Draw(ContentWriter content)
    {
        content.Atlas(Atlas);
        Creature[] creatures =
            [new Slime(), new Wolf(), new Bat(), new Skeleton(), Villager.Banker, Villager.Shopkeeper, Villager.Elder];
        foreach (var creature in creatures) Write(content, creature);
        Portraits.Write(content);
    }

    private static void Write(ContentWriter content, Creature creature)
    {
        var reel = new Reel(creature.Name);
        var shadow = Shapes.Oval(creature.ShadowRadius, 3, Palette.CastShadow).Moved((0, -1));
        var clips = new Dictionary<string, object>();
        foreach (var (name, facing, ahead) in Facings)
        {
            clips[$"Idle{name}"] = new { fps = creature.IdleFps, loop = true, tracks = Tracks(creature.Idle(facing), facing) };
            clips[$"Walk{name}"] = new { fps = Fps, loop = true, tracks = Tracks(creature.Walk(facing), facing) };
            if (creature is not Monster monster) continue;

            // The white flash covers the body alone, as Tracks adds the shadow afterwards. Three
            // cels match Recoil's three steps.
            var wince = monster.Wince(facing);
            Cel[] hurt = [wince.Recoloured(_ => Palette.White), wince, wince];
            // An attack with more cels than Lunge has steps would run past the end of the shifts.
            clips[$"Attack{name}"] = new { tracks = Tracks(monster.Attack(facing), facing, Along(ahead, Lunge)), next = Main };
            clips[$"Hurt{name}"] = new { fps = 12, tracks = Tracks(hurt, facing, Along(ahead, Recoil)), next = Main };
        }
        if (creature is Monster mortal)
        {
            var tracks = Tracks(mortal.Death(), Facing.East);
            // Opaque up to frame 24 - 6 = 18, then down to nothing at 24, the clip's end.
            tracks[""]["alpha"] = new Dictionary<int, int> { [0] = 1, [CorpseFrames - FadeFrames] = 1, [CorpseFrames] = 0 };
            clips["Death"] = new { length = CorpseFrames, tracks, events = new { end = "destroyObject" } };
        }

        content.Json($"animators/{creature.Name}.json", Animator(clips));
        reel.Write(content, Atlas, Sheets.PivotHeight);

        // The game takes a sheet's side view to face west.
        Dictionary<string, Dictionary<string, object>> Tracks(Cel[] cels, Facing facing, Spot[]? shifts = null) => new()
        {
            [""] = reel.Track(cels.Select((cel, frame) => Cel.Stack(shadow, cel).Moved(shifts?[frame] ?? default))
                .Select(cel => facing == Facing.East ? cel.Mirrored() : cel)),
        };
    }

    /// <summary>
    /// Facing east, the blow's 6 pixels become (6, 0). Tracks shifts before it mirrors, so body and
    /// lunge turn west together.
    /// </summary>
    private static Spot[] Along(Spot way, int[] distances) =>
        [.. distances.Select(distance => new Spot(way.X * distance, way.Y * distance))];

    private static object Animator(Dictionary<string, object> clips) => new
    {
        start = Main,
        names = new Dictionary<string, object> { ["State"] = Facings.Select(facing => facing.Name) },
        states = new Dictionary<string, object[]>
        {
            [Main] = [new { when = new Dictionary<string, bool> { ["Idle"] = true }, clip = "Idle{State}" },
                new { clip = "Walk{State}" }],
        },
        parameters = new Dictionary<string, bool> { ["Idle"] = true },
        clips,
    };
}
