/*
 * Pairs a flight drawing with a hit drawing under each projectile's name, for EffectArt to sample.
 * The flight function gets a frame number from 0 to FlightFrames - 1, and the hit function a time
 * between 0 and 1. Fixed shapes are parsed once from text grids, then stacked with trails, turned
 * or shifted for each frame.
 */
using static Mossgrave.Art.Shapes;

namespace Mossgrave.Art.Effects;

/// <summary>Projectiles, flying east: a picture for each frame of the flight, and one for each time of the hit.</summary>
internal static class Missiles
{
    /// <summary>
    /// Four frames give the tomato one full turn and let the two-frame flickers repeat twice, so a
    /// new count has to suit both cycles.
    /// </summary>
    public const int FlightFrames = 4;

    private static readonly Cel Arrow = Cel.Parse(-1, "RR.......T..\n.rrxxxxxxtTT\nqq.......s..").Outlined();
    private static readonly Cel Shard =
        Cel.Parse(-2, ".....33....\n..3344443..\n23344444444\n..1122222..\n.....11....", Inks.Made(Ice)).Outlined(Ice.Outline);
    private static readonly Cel Note =
        Cel.Parse(-4, "..JJJJJ.\n..jjjjj.\n..j...j.\n..j...j.\n..j.Jjj.\nJjj.jii.\njii.....").Outlined();
    private static readonly Cel Tomato = Cel.Parse(-3, "..nN..\n.RmnR.\nR*Rrrr\nRRrrrq\nrrrrqq\n.qqqq.");

    private static readonly Cel[] Shuriken =
    [
        Cel.Parse(-4, "...T....\n...Tt...\n...Tt...\n.TT##TTT\nsss##ss.\n...Ts...\n...Ts...\n....s...").Outlined(),
        Cel.Parse(-4, "........\n.TT...T.\n..Tt.Tt.\n...##t..\n..T##...\n.Ts.ts..\n.s...ss.\n........").Outlined(),
    ];

    /// <summary>
    /// The instrument bobs through heights 0, -1, 0 and 1 over its four frames.
    /// </summary>
    public static readonly Dictionary<string, (Func<int, Cel> Fly, Func<float, Cel> Hit)> All = new()
    {
        ["arrow"] = (frame => Cel.Stack(Line((-12 - frame % 2 * 3, 0), (-7, 0), Palette.White.WithAlpha(120)), Arrow),
            time => Spells.Sparks(time, 9, Palette.Sand)),
        ["fireball"] = (frame => Comet(frame, Fire), time => Spells.Explosion(time, 9, Fire)),
        ["shuriken"] = (frame => Shuriken[frame % 2], time => Spells.Sparks(time, 9, Palette.Steel)),
        ["holy-flame"] = (frame => Cel.Stack(Comet(frame, Holy), Sparkle(4 + frame % 2 * 2, Holy)),
            time => Spells.Explosion(time, 8, Holy)),
        ["arcane"] = (frame => Cel.Stack(Trail(frame, Arcane), Glow(3.4f + frame % 2 * 0.6f, Arcane).Outlined(Arcane.Outline)),
            time => Spells.Explosion(time, 7, Arcane)),
        ["tomato"] = (frame => Turned(Tomato, frame).Outlined(), Splat),
        ["freeze"] = (frame => Cel.Stack(Trail(frame, Ice), Shard), time => Spells.Sparks(time, 13, Ice)),
        ["instrument"] = (frame => Note.Moved((0, frame % 2 == 0 ? 0 : frame - 2)),
            time => Cel.Stack(Ring(3 + time * 8, 3 + time * 8, 1.3f, Palette.Rose), Spells.Sparks(time, 13, Palette.Rose))),
    };

    /// <summary>
    /// Flame points up, and three clockwise quarters lay it to the west, so that it trails behind a
    /// missile flying east.
    /// </summary>
    private static Cel Comet(int frame, Ramp ramp) =>
        Turned(Flame(4.2f, 16 + frame % 2 * 2, frame, ramp), 3).Outlined(ramp.Outline).Moved((4, 0));

    /// <summary>
    /// Motes stand 4 pixels apart and drift back 1 a frame, so in four frames each would reach the
    /// next one's column. Their arms shrink from 2 to 0 towards the tail.
    /// </summary>
    private static Cel Trail(int frame, Ramp ramp) => Cel.Stack(
        Enumerable.Range(0, 3)
            .Select(mote => Sparkle(2 - mote, ramp).Moved((-7 - mote * 4 - frame, (mote + frame / 2) % 2 * 3 - 2))));

    /// <summary>
    /// The factor 1.1 - time stays above zero up to time 1, so Field never divides by a zero
    /// radius.
    /// </summary>
    private static Cel Splat(float time) => Around(8, (way, chance) =>
        Ball((2 + chance * 2) * (1.1f - time), (2 + chance * 2) * (1.1f - time), Palette.Red)
            .At(way * 10 * Burst(time) * (0.5f + chance / 2))).Outlined();

    /// <summary>
    /// The extra -1 turns about the corner between pixels: (0, 0) goes to (-1, 0), (-1, -1), (0,
    /// -1) and back. The recursion counts down to 0, so quarters must not be negative.
    /// </summary>
    private static Cel Turned(Cel cel, int quarters) =>
        quarters == 0 ? cel : Turned(new Cel(cel.Dots.Select(dot => (new Spot(-1 - dot.At.Y, dot.At.X), dot.Ink))), quarters - 1);
}
