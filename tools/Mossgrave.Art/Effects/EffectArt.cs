/*
 * Draws the frames of each effect and writes them as sheets of one atlas, along with the JSON
 * animators that play them. Sampled turns a function of time into cels, Reel.Track stores those
 * cels and returns their frame numbers, and Reel.Write lays out what the reel holds. A reel must
 * therefore have all its tracks before it is written. The generic effects share one animator but
 * have a reel each, while WritePlain and WriteProjectile put the clips of one animator on one
 * reel.
 */
using static Mossgrave.Art.Effects.Spells;
using static Mossgrave.Art.Shapes;

namespace Mossgrave.Art.Effects;

/// <summary>The "effects" atlas and its animators: spells, projectiles and dust.</summary>
internal static class EffectArt
{
    private const string Atlas = "effects";
    /// <summary>
    /// At this rate an effect of 9 frames lasts half a second.
    /// </summary>
    private const int Fps = 18;

    private static readonly Effect[] Generic =
    [
        new("Explosion1", 8, time => Explosion(time, 11, Fire)),
        new("Explosion2", 10, time => Explosion(time, 18, Fire)),
        new("Explosion3", 9, time => Explosion(time, 14, Ice)),
        new("Explosion4", 9, time => Cloud(time, 14, Palette.Steel)),
        new("HealOthers", 14, time => Rising(time, 9, 5, Life, asCrosses: true)),
        new("SelfHeal", 14, time => Aura(time, 14, Life, heals: true)),
        new("Slash", 4, Slash),
        new("AoeHeal", 16, time => Aura(time, 34, Life, heals: true)),
        new("HellFire", 16, Flames, Scorch),
        new("HolyNova", 12, Rays, time => Cel.Stack(Wave(time, 33, Holy), Wave(time * time, 22, Holy))),
        new("Smite", 10, Beam, time => Wave(time, 15, Holy)),
        new("ThousandKnives", 12, Knives),
        new("GroundStomp", 12, Rubble, Cracks),
        new("FeralStrike", 8, Claws),
        new("Freeze", 30, Frost),
    ];

    public static void Draw(ContentWriter content)
    {
        content.Atlas(Atlas);
        // ToDictionary runs at once, so Layered writes the sheets while this argument is being
        // built, before Json is called. Ground is disabled at rest, and a clip that draws on it
        // enables it in its own track.
        content.Json("animators/effects.json", new
        {
            rest = new Dictionary<string, object> { ["Ground"] = new { enabled = false } },
            clips = Generic.ToDictionary(effect => effect.Name, effect => Layered(content, effect)),
        });
        WritePlain(content, "ability", "endAnimation", new Effect("Ability", 8, time => Aura(time, 12, Ice, heals: false)));
        WritePlain(content, "mount-dust", "disableObj",
            new Effect("MountDust", 9, time => Cloud(time, 18, Palette.Sand)),
            new Effect("DismountDust", 8, time => Cloud(time, 14, Palette.Sand).Moved((0, 3))));
        foreach (var (name, (fly, hit)) in Missiles.All) WriteProjectile(content, $"projectile-{name}", fly, hit);
    }

    private static object Layered(ContentWriter content, Effect effect)
    {
        var reel = new Reel(effect.Name);
        var tracks = new Dictionary<string, Dictionary<string,
        object>>
        { ["Front"] = reel.Track(Sampled(effect.Front, effect.Frames)) };
        // Both layers use the same reel, so they share its cell size and pivot, and a cel that
        // occurs in both is stored once.
        if (effect.Ground is { } ground)
            tracks["Ground"] = new(reel.Track(Sampled(ground, effect.Frames))) { ["enabled"] = true };
        reel.Write(content, Atlas);
        return new { fps = Fps, tracks, events = new { end = "returnToPool" } };
    }

    private static void WritePlain(ContentWriter content, string name, string endEvent, params Effect[] effects)
    {
        var reel = new Reel(name);
        // Building the dictionary is what fills the reel, so it has to come before Write. Effect
        // names are its keys and must differ within one call.
        var clips = effects.ToDictionary(effect => effect.Name, effect => Once(reel, effect.Front, effect.Frames, endEvent));
        content.Json($"animators/{name}.json", new { clips });
        reel.Write(content, Atlas);
    }

    private static void WriteProjectile(ContentWriter content, string name, Func<int, Cel> fly, Func<float, Cel> hit)
    {
        const int HitFrames = 6;
        var reel = new Reel(name);
        // Flight is drawn from whole frame numbers and loops, while the hit is sampled over time
        // and ends with an event.
        var clips = new Dictionary<string, object>
        {
            ["Fly"] = new
            {
                fps = Fps,
                loop = true,
                tracks = Own(reel.Track(Enumerable.Range(0, Missiles.FlightFrames).Select(fly)))
            },
            ["ProjectileHit"] = Once(reel, hit, HitFrames, "DestroyProjectile"),
        };
        content.Json($"animators/{name}.json", new { start = "Fly", clips });
        reel.Write(content, Atlas);
    }

    private static object Once(Reel reel, Func<float, Cel> draw, int frames, string endEvent) =>
        new { fps = Fps, tracks = Own(reel.Track(Sampled(draw, frames))), events = new { end = endEvent } };

    private static Dictionary<string, object> Own(object track) => new() { [""] = track };

    /// <summary>
    /// Samples the middle of each frame: 4 frames give 0.125, 0.375, 0.625 and 0.875. Times 0 and 1
    /// are thus left out, where Swell is 0 and shapes scaled by it would be missing.
    /// </summary>
    private static IEnumerable<Cel> Sampled(Func<float, Cel> draw, int frames) =>
        Enumerable.Range(0, frames).Select(frame => draw((frame + 0.5f) / frames));

    /// <param name="Ground">What lies under the characters.</param>
    private sealed record Effect(string Name, int Frames, Func<float, Cel> Front, Func<float, Cel>? Ground = null);
}
