/*
 * Builds footsteps, the sounds of mining, felling and breaking, and the emotes, each keyed by the
 * name under which SoundArt stores it. Footsteps and Work both go to the world bank, so their keys
 * must differ, and the footstep keys also become the variants of the looping PlayerRun event. Walk
 * makes each loop by calling a footfall recipe once per step, with a varied pitch and the step's
 * index as noise seed.
 */
using static Mossgrave.Art.Sounds.Foley;
using static Mossgrave.Art.Sounds.Instruments;
using static Mossgrave.Art.Sounds.Score;

namespace Mossgrave.Art.Sounds;

/// <summary>Walking, working and emoting.</summary>
internal static class PeopleSounds
{
    /// <summary>
    /// Must stay even: odd steps play at 0.8 strength, so with an odd count two heavy steps would
    /// meet where the loop starts over.
    /// </summary>
    private const int StepsInLoop = 4;
    /// <summary>
    /// Four steps make a loop of exactly 1.12 s, which keeps the gap across the seam equal to the
    /// others.
    /// </summary>
    private const double StepSeconds = 0.28;

    /// <summary>In the order of the ground kinds that the "footstep" parameter counts.</summary>
    public static Dictionary<string, Sound> Footsteps() => new()
    {
        ["steps-grass"] = Walk((pitch, step) => Crack(2300 * pitch, 0.11, step).Held(0.02, 0.01) + Thud(130 * pitch, 0.06) * 0.3),
        ["steps-dirt"] = Walk((pitch, step) => Crack(800 * pitch, 0.08, step) + Thud(150 * pitch, 0.07) * 0.7),
        ["steps-wood"] = Walk((pitch, step) => Wood(190 * pitch, 0.1) + Crack(1300 * pitch, 0.025, step) * 0.4),
    };

    /// <summary>
    /// TreeFall overlaps its stages: a creak for 0.5 s, a rush of air from 0.25 s and the crash at
    /// 0.75 s, where the brackets delay thud and rubble together.
    /// </summary>
    public static Dictionary<string, Sound> Work() => new()
    {
        ["PlayerMine"] = Metal(1480, 0.2) * 0.45 + Crack(2200, 0.05) + Thud(220, 0.07) * 0.6,
        ["PlayerWoodcut"] = Wood(310, 0.12) * 0.7 + Crack(1400, 0.07) + Thud(170, 0.1) * 0.6,
        ["NodeBreak"] = Thud(140, 0.25) + Crack(900, 0.16) + Rubble(11, 0.5, 1400).After(0.05) * 0.7,
        ["TreeFall"] = Voice(Oh, 0.5, 48, 75, 58).Rough(17) * 0.45 + Whoosh(2800, 1200, 0.7).After(0.25) * 0.45
            + (Thud(115, 0.35) + Rubble(8, 0.35, 1100) * 0.5).After(0.75),
    };

    /// <summary>
    /// Held comes before After, as in Sleep, because it times its rise from the first sample and
    /// would otherwise spend it on the silence. Cry lowers each sob by its index, starting them at
    /// 470, 440 and 410 Hz. Dance's thuds, 0.2 s apart, fall on every second beat of its tune.
    /// </summary>
    public static Dictionary<string, Sound> Emotes() => new()
    {
        ["Angry"] = Voice(Oh, 0.4, 150, 175, 125).Rough(36),
        ["Cry"] = Sound.Repeat(3, 0.2, sob => Voice(Oo, 0.18, 470 - 30 * sob, 370 - 30 * sob)),
        ["Dance"] = Play(Marimba, "G4 B4 D5 B4 E5:2 D5:2", 0.1) + Sound.Repeat(4, 0.2, _ => Thud(180, 0.07)) * 0.6,
        ["Doh"] = Crack(1200, 0.03) * 0.6 + Voice(Oh, 0.28, 290, 250, 160).After(0.04),
        ["Happy"] = Sound.Repeat(3, 0.11, laugh => Voice(Ah, 0.09, 400 + 50 * laugh, 440 + 50 * laugh)),
        ["Kiss"] = Glide(900, 2300, 0.06) + Crack(3000, 0.015).After(0.04) * 0.6 + Bell(1568, 0.05).After(0.11) * 0.4,
        ["Proud"] = Play(Horn, "D4 G4+B4:3", 0.11),
        ["Shocked"] = Whoosh(1200, 2600, 0.12) * 0.4 + Voice(Ah, 0.2, 330, 620, 700).After(0.05),
        ["Shrug"] = Voice(Oo, 0.12, 270, 290) + Voice(Oh, 0.24, 350, 250, 310).After(0.15),
        ["Sleep"] = Voice(Oh, 0.5, 62, 78).Rough(25).Held(0.25, 0.05) + Glide(1100, 620, 0.45).Held(0.12, 0.1).After(0.6) * 0.5,
        ["Wink"] = Glide(1200, 1900, 0.04) * 0.5 + Bell(2349, 0.05).After(0.04),
    };

    /// <summary>No two steps of the loop are quite alike, and one foot is a little heavier.</summary>
    private static Sound Walk(Func<double, int, Sound> footfall) =>
        Sound.Repeat(StepsInLoop, StepSeconds, step => footfall(0.9 + 0.2 * Noise.At(step, 3), step) * (step % 2 == 0 ? 1 : 0.8))
            .Looped(StepsInLoop * StepSeconds);
}
