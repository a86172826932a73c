/*
 * Builds the sounds of fighting as recipes over Foley, Instruments and Score, which SoundArt
 * levels and stores by key in the combat bank. The tables share that bank, so a key must be unique
 * across them. Within a recipe, + starts both parts together, After puts silence before a part and
 * * weighs it against the others. Levelling rescales the finished mix, so a gain on a whole recipe
 * has no effect; its loudness comes from the peak given in SoundArt.
 */
using static Mossgrave.Art.Sounds.Foley;
using static Mossgrave.Art.Sounds.Instruments;
using static Mossgrave.Art.Sounds.Score;

namespace Mossgrave.Art.Sounds;

/// <summary>Weapons, spells and monsters. The heavier the thing, the lower and longer its sound.</summary>
internal static class CombatSounds
{
    /// <summary>
    /// A whoosh's two pitches are where its band of noise begins and ends, so the sword falls from
    /// 2400 to 700 Hz while the spear rises from 600 to 2000.
    /// </summary>
    public static Dictionary<string, Sound> Swings() => new()
    {
        ["SwordSwing"] = Whoosh(2400, 700, 0.2),
        ["DaggerSwing"] = Whoosh(3600, 1800, 0.11),
        ["SpearSwing"] = Whoosh(600, 2000, 0.18),
        ["StaffSwing"] = Whoosh(800, 280, 0.27),
        ["WandSwing"] = Whoosh(1400, 2800, 0.16) * 0.7 + Sparkle(4, 0.16, 1900).After(0.04) * 0.6,
        ["BowShoot"] = Glide(260, 170, 0.14).Rough(70) + Crack(1500, 0.02) * 0.5 + Whoosh(3000, 1500, 0.18) * 0.5,
        ["InstrumentShoot"] = Play(Harp, "G4 B4 D5", 0.025),
        ["Miss"] = Whoosh(1100, 450, 0.15) + Glide(520, 340, 0.12).After(0.03) * 0.25,
    };

    /// <summary>
    /// Ability's tone swells for 0.2 s, then fades until 0.36 s, by when its pitch has climbed to
    /// about 294 + 1600 * 0.36 = 870 Hz; the sparkle enters at 0.22 s, just past the peak.
    /// FeralStrikeHit's claws strike at 2300, 1850 and 1400 Hz, 0.06 s apart, each with its index
    /// as noise seed.
    /// </summary>
    public static Dictionary<string, Sound> Hits() => new()
    {
        ["SwordHit"] = Thud(210, 0.11) + Crack(2400, 0.09) + Metal(1250, 0.13) * 0.2,
        ["SpearHit"] = Thud(280, 0.09) + Crack(1300, 0.06) + Crack(700, 0.07).After(0.035) * 0.6,
        ["BowHit"] = Wood(420, 0.06) * 0.6 + Crack(1900, 0.03) + Glide(190, 170, 0.16).Rough(48) * 0.5,
        ["DaggerHit"] = Thud(360, 0.06) * 0.7 + Crack(3800, 0.07),
        ["StaffHit"] = Wood(240, 0.13) + Crack(900, 0.05),
        ["MaceHit"] = Thud(150, 0.2) + Crack(650, 0.12) + Metal(410, 0.14) * 0.2,
        ["InstrumentHit"] = Play(Marimba, "E5+A5", 0.1) * 0.6 + Thud(250, 0.08),
        ["WandHit"] = Glide(1500, 420, 0.14) + Sparkle(3, 0.1, 2400) * 0.5,
        ["TomatoHit"] = Splat(900),
        ["ShurikenHit"] = Metal(2100, 0.1) * 0.4 + Crack(3000, 0.04) + Thud(400, 0.05) * 0.6,
        ["ThousandKnivesHit"] = Scatter(6, 0.3, 2600, pitch => Crack(pitch, 0.06) + Metal(pitch, 0.07) * 0.25),
        ["FeralStrikeHit"] = Sound.Repeat(3, 0.06, claw => Crack(2300 - 450 * claw, 0.1, claw).Rough(90)) + Thud(170, 0.2) * 0.6,
        ["GroundStompHit"] = Thud(120, 0.4) + Crack(300, 0.3) * 0.8 + Rubble(7, 0.35, 900).After(0.06) * 0.35,
        ["FreezeHit"] =
            Crack(4500, 0.12) * 0.7 + Scatter(7, 0.25, 2900, pitch => Metal(pitch, 0.16)) + Glide(1800, 900, 0.2) * 0.3,
        ["HellfireHit"] = Whoosh(250, 900, 0.45).Rough(23) + Thud(130, 0.3) * 0.7 + Rubble(9, 0.45, 2800) * 0.3,
        ["PurifyHit"] = Play(Bell, "E5 A5 B5", 0.06).InRoom(0.4),
        ["HolyNovaHit"] = (Play(Bell, "D5+A5+F#6", 0.25) + Whoosh(900, 3500, 0.3) * 0.8).InRoom(0.5),
        ["Ability"] = (Whoosh(400, 2600, 0.36) + Tone(0.36, time => 294 + 1600 * time, 0.4, 0.1).Struck(0.2, curve: 1).Rough(24)
            + Sparkle(5, 0.2, 2100).After(0.22) * 0.6).InRoom(0.35),
    };

    /// <summary>
    /// Delays join the parts: the wolf's bark starts at 0.16 s, over the last 0.04 s of its growl,
    /// and the dying bat's thud at 0.3 s, as its 0.32 s cry runs out.
    /// </summary>
    public static Dictionary<string, Sound> Monsters() => new()
    {
        ["SlimeAttack"] = Glide(160, 520, 0.16).Rough(32) + Splat(700).After(0.11) * 0.6,
        ["SlimeDeath"] = Splat(600) + Scatter(6, 0.35, 420, pitch => Glide(pitch, pitch * 1.9, 0.06)).After(0.08) * 0.7,
        ["WolfAttack"] = Voice(Oh, 0.2, 95, 120).Rough(34) * 0.7 + Voice(Ah, 0.13, 260, 170).Rough(60).After(0.16),
        ["WolfDeath"] = Voice(Ee, 0.1, 620, 880) * 0.7 + Voice(Oo, 0.5, 720, 560, 330).After(0.11),
        ["BatAttack"] = Sound.Repeat(2, 0.08, _ => Glide(3000, 2100, 0.06)) * 0.6 + Whoosh(500, 800, 0.25).Rough(18),
        ["BatDeath"] = Glide(2900, 900, 0.32).Rough(40) + Thud(240, 0.08).After(0.3) * 0.6,
        ["SkeletonAttack"] = Bones(4, 0.13) + Whoosh(1700, 600, 0.18).After(0.1) * 0.8,
        ["SkeletonDeath"] = Crack(1500, 0.06) * 0.7 + Bones(13, 0.6) + Wood(260, 0.12).After(0.5) * 0.25,
    };

    /// <summary>
    /// Splat(900) mixes noise sinking from 900 to 540 Hz, chopped 55 times a second, with a tone
    /// dropping from 540 to 135 Hz.
    /// </summary>
    private static Sound Splat(double hertz) => Crack(hertz, 0.17).Rough(55) + Glide(hertz * 0.6, hertz * 0.15, 0.12) * 0.7;

    /// <summary>
    /// Each knock lasts 0.05 s, and four in 0.13 s start about 0.03 s apart, so they overlap into a
    /// rattle. Scatter fades them in turn: the last of four keeps 1 - 0.8 * 3 / 4 = 0.4 of its
    /// strength.
    /// </summary>
    private static Sound Bones(int count, double seconds) => Scatter(count, seconds, 850, pitch => Wood(pitch, 0.05));
}
