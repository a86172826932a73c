/*
 * Builds each spell's picture from the primitives in Shapes, with no state kept between calls, so
 * the same arguments give the same cel. Burst moves pieces outwards, fast at first, Swell lets
 * them grow and shrink again, and Dissolved or Faded thins them out towards the end. Sparks, Wave
 * and Rising serve as parts of larger effects. What belongs on the ground is centred on Soles, 10
 * pixels below the origin.
 */
using static Mossgrave.Art.Shapes;

namespace Mossgrave.Art.Effects;

/// <summary>
/// Effects as pictures of a time from 0 to 1. The origin is a character's position; what has a direction points east.
/// </summary>
internal static class Spells
{
    /// <summary>A circle on the ground is this much flatter than wide.</summary>
    private const float Flat = 0.6f;

    private static readonly Vector2 Soles = new(0, 10);

    private static readonly Cel Knife = Cel.Parse(-1, "...g......\nvwwgTTTTTT\n...gtttts.").Outlined();

    private static readonly Cel Cross =
        Cel.Parse(-2, "..3..\n..4..\n34443\n..4..\n..3..", Inks.Made(Life)).Outlined(Life.Outline);

    public static Cel Explosion(float time, float radius, Ramp ramp)
    {
        // From time 0.55 each shade drops one step and the brightest is lost, just as the patches
        // start to open.
        Ramp cooled = time < 0.55f ? ramp : new(ramp[0], ramp[0], ramp[1], ramp[2], ramp[3]);
        var billows = Around(7, (way, chance) => Glow(radius * (0.3f + 0.2f * chance) * (0.5f + Swell(time) * 0.6f), cooled)
            .At(way * radius * 0.7f * Burst(time) - Vector2.UnitY * time * 4));
        var core = time < 0.5f ? Glow(radius * (0.45f + time * 0.5f), ramp) : Cel.Empty;
        // The outline follows the dissolving, so it is drawn round what is left. Sparks join
        // afterwards and stay without one.
        return Cel.Stack(Cel.Stack(billows, core).Dissolved((time - 0.55f) * 1.8f).Outlined(ramp.Outline),
            Sparks(time, radius * 1.5f, ramp));
    }

    /// <summary>
    /// Arms start at 1 to 3 pixels and are cut to whole numbers. Arm 0 still draws one pixel, so
    /// sparks end as dots.
    /// </summary>
    public static Cel Sparks(float time, float reach, Ramp ramp) => Around(7, (way, chance) =>
        Sparkle((int)((1 - time) * (1.5f + chance * 1.6f)), ramp).At(way * reach * Burst(time) * (0.6f + 0.4f * chance)));

    /// <summary>Pale puffs of all sizes that drift apart and thin out.</summary>
    public static Cel Cloud(float time, float radius, Ramp ramp) => Around(13, (way, chance) =>
    {
        // Puffs grow until about time 0.36, where the two terms meet, then shrink to a fifth of
        // full size at time 1, never to zero.
        float size = radius * (0.18f + 0.24f * chance) * Math.Min(0.7f + time, (1.15f - time) / 0.75f);
        // A high chance makes a puff large but keeps it near the middle, and also lifts it higher
        // below.
        Vector2 drift = way * new Vector2(1, Flat) * radius * (0.3f + 0.7f * Burst(time)) * (1.1f - 0.7f * chance);
        return Ball(size, size, ramp with { Shadow = ramp.Base, Base = ramp.Light, Light = ramp.Highlight })
            .At(drift + new Vector2(0, 6 - time * 14 * chance));
    }).Faded((1 - time) * 2.5f);

    /// <summary>Motes that rise round a character.</summary>
    public static Cel Rising(float time, float radius, int count, Ramp ramp, bool asCrosses) => Around(count, (way, chance) =>
    {
        // Chance staggers the motes: with 0 one lives from time 0 to 0.67, with 1 from 0.33 to 1.
        // Outside its life Swell is 0 and the mote is left out.
        float age = time * 1.5f - chance * 0.5f;
        var mote = asCrosses && Swell(age) > 0.6f ? Cross : Sparkle((int)(Swell(age) * 3.2f), ramp);
        return Swell(age) > 0 ? mote.At(Soles + way * new Vector2(1, Flat) * radius - Vector2.UnitY * age * 26) : Cel.Empty;
    });

    public static Cel Wave(float time, float radius, Ramp ramp) =>
        Ring(3 + radius * Burst(time), (3 + radius * Burst(time)) * Flat, 2 + radius / 5 * (1 - time), ramp)
            .Dissolved((time - 0.6f) * 2).At(Soles);

    /// <summary>
    /// A wave and motes, drawn over the character: the far side of the wave is left out where the body would be.
    /// </summary>
    public static Cel Aura(float time, float radius, Ramp ramp, bool heals) => Cel.Stack(
        Wave(time, radius, ramp).Where(at => at.Y >= Soles.Y || Math.Abs(at.X + 0.5f) > 6),
        Rising(time, radius * 0.75f, (int)(radius / 2.6f), ramp, heals));

    /// <summary>
    /// The rear edge moves faster than the front, so the lit span narrows from 0.9 to 0.4 but stays
    /// positive, as Crescent divides by it.
    /// </summary>
    public static Cel Slash(float time) => Crescent(13, 5, time * 1.3f - 0.45f, 0.45f + time * 0.8f, Ice);

    public static Cel Claws(float time) => Cel.Stack(
        from claw in new[] { -1, 0, 1 }
        select Crescent(21 - Math.Abs(claw) * 3, 4.5f, time * time * 1.1f - 0.2f, Math.Min(1.05f, 0.3f + time * 2), Fire)
            .Outlined(Palette.Red.Shadow).Moved((claw * 7, 0)));

    public static Cel Knives(float time) => Cel.Stack(Enumerable.Range(0, 13).Select(index =>
    {
        // Knives start 0.1 apart, and the last, index 12, lands exactly at time 1. Multiplying by
        // 5 modulo 7 gives lanes -3, 2, 0, -2, 3, 1, -1, so successive knives never fly in
        // adjacent lanes.
        float flown = time * 2.2f - index * 0.1f, lane = index * 5 % 7 - 3;
        var knife = Cel.Stack(Line((-13, 0), (-6, 0), Palette.White.WithAlpha(140)), Knife);
        return flown is > 0 and < 1 ? knife.At(new(flown * 44 - 18, lane * (1.5f + flown * 4))) : Cel.Empty;
    }));

    /// <summary>
    /// The seed changes with time, which makes the flames flicker. Chance delays each one, and
    /// Flame draws nothing below height 2.
    /// </summary>
    public static Cel Flames(float time) => Cel.Stack(
        Around(8, (way, chance) =>
            Flame(5, Swell(time * 1.25f - chance * 0.25f) * (16 + chance * 12), (int)(time * 12 + chance * 9), Fire)
            .Outlined(Fire.Outline).At(Soles + way * new Vector2(23, 23 * Flat))),
        Rising(time, 16, 9, Fire, asCrosses: false).Moved((0, -10)));

    /// <summary>Drawn back by as much as the game moves this layer.</summary>
    public static Cel Scorch(float time) => Cel.Stack(
        Oval(27, 27 * Flat, Palette.Red.Outline.WithAlpha(150)).At(Soles).Faded(Swell(time) * 2),
        Wave(time, 27, Fire)).Moved((7, 6));

    /// <summary>
    /// The sparkle's arm is reduced by 1 so that it becomes -1, and thus empty, once Swell(time *
    /// 2) is 0 in the second half.
    /// </summary>
    public static Cel Rays(float time) => Cel.Stack(
        Around(14, (way, chance) =>
            Flame(1.8f, Swell(time) * (12 + chance * 12), 0, Holy)
                .At(Soles + way * new Vector2(1, Flat) * (8 + 24 * Burst(time)))),
        Sparkle((int)(Swell(time * 2) * 12) - 1, Holy));

    public static Cel Beam(float time)
    {
        const int Height = 56;
        // The square root puts the widest point at time 0.25, and 0.6 keeps the width above zero.
        float half = 0.6f + Swell(MathF.Sqrt(time)) * 6;
        // Field rounds its box up, so points beyond the edge are cut. Alpha climbs from 50 at the
        // top through 114 and 178 to 242, one step for each tenth of the height.
        var beam = Field(half, Height / 2, point => MathF.Abs(point.X) > 1 ? Ink.None
            : Holy[(int)(5.6f - MathF.Abs(point.X) * 4)].WithAlpha((byte)(Math.Min(3, (int)((point.Y + 1) * 5)) * 64 + 50)));
        return Cel.Stack(beam.At(Soles - Vector2.UnitY * Height / 2), Oval(half + 1, 2, Holy.Highlight).At(Soles),
            Sparks(time, 16, Holy).Moved((0, 4)));
    }

    public static Cel Rubble(float time) => Around(12, (way, chance) =>
    {
        Vector2 ground = Soles + way * new Vector2(1, Flat) * (8 + 22 * Burst(time));
        float puff = 1 + 4 * Swell(time), rock = 1.4f + chance;
        return Cel.Stack(
            Ball(puff, puff * 0.8f, Palette.Sand).At(ground),
            Ball(rock, rock, Palette.Earth).Outlined(Palette.Earth.Outline)
                .At(ground - Vector2.UnitY * Swell(time) * (6 + 12 * chance)));
    });

    public static Cel Cracks(float time) => Cel.Stack(
        Around(8, (way, chance) =>
        {
            // Cracks reach full length at time 0.25. The bend is the midpoint pushed up to 3
            // pixels sideways, and both halves use it so that they meet.
            Vector2 tip = way * new Vector2(1, Flat) * (18 + 10 * chance) * Math.Min(1, time * 4),
            bend = tip / 2 + new Vector2(way.Y, -way.X) * (chance * 6 - 3);
            return Cel.Stack(Line((0, 0), Round(bend), Palette.Wood.Outline), Line((0, 1), Round(bend), Palette.Wood.Shadow),
                Line(Round(bend), Round(tip), Palette.Wood.Shadow));
        }).At(Soles).Faded((1 - time) * 3),
        Wave(time, 30, Palette.Sand));

    public static Cel Frost(float time)
    {
        const float Shatters = 0.8f;
        // The last fifth is mapped to spark times 0 to 0.8, so the sparks are still in flight when
        // the effect ends.
        if (time > Shatters) return Sparks((time - Shatters) / (1 - Shatters) * 0.8f, 18, Ice);

        (int X, int Height, int Lean)[] shards = [(-5, 19, -3), (5, 22, 3), (-9, 11, -4), (9, 12, 4), (0, 14, 0)];
        return Cel.Stack(shards.Select(shard =>
            Crystal(shard.Height * Math.Min(1, 0.3f + time * 5), shard.Lean).At(Soles + new Vector2(shard.X, 1)))).Faded(0.85f);
    }

    private static Cel Crystal(float height, int lean) => Cel.Area(-10, -(int)height, 20, (int)height, at =>
    {
        // up runs from the foot to at most 1 at the tip. The half width stays 3 up to about 0.62,
        // then tapers, and 1.05 keeps it above zero. The lean shifts the middle line as it rises.
        float up = -at.Y / height, across = (at.X + 0.5f - lean * up) / Math.Min(3, (1.05f - up) * 7);
        return MathF.Abs(across) > 1 ? Ink.None : Ice[across < -0.5f ? 3 : across < 0 ? 4 : across < 0.6f ? 2 : 1];
    }).Outlined(Ice.Outline);
}
