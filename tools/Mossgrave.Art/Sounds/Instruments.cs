namespace Mossgrave.Art.Sounds;

/// <summary>Pitched sounds, each built from a few sine partials.</summary>
internal static class Instruments
{
    private const double HighestPartial = Sound.Rate * 0.4;

    public static Sound Bell(double hertz, double seconds) =>
        Ring(hertz, seconds + 0.35, (1, 1, 1), (2, 0.25, 0.6), (3.01, 0.1, 0.35), (4.2, 0.05, 0.15));

    public static Sound Marimba(double hertz, double seconds) =>
        Ring(hertz, seconds + 0.12, (1, 1, 1), (3.9, 0.25, 0.25), (9.2, 0.05, 0.08));

    public static Sound Harp(double hertz, double seconds) =>
        Ring(hertz, seconds + 0.6, (1, 1, 1), (2, 0.5, 0.7), (3, 0.25, 0.45), (4, 0.1, 0.3), (5, 0.06, 0.2), (6, 0.03, 0.12));

    public static Sound Metal(double hertz, double seconds) =>
        Ring(hertz, seconds, (1, 1, 1), (1.47, 0.7, 0.8), (2.09, 0.5, 0.6), (2.76, 0.35, 0.4), (3.93, 0.2, 0.25));

    public static Sound Wood(double hertz, double seconds) =>
        Ring(hertz, seconds, (1, 1, 1), (1.62, 0.6, 0.6), (2.71, 0.35, 0.35));

    public static Sound Flute(double hertz, double seconds) =>
        (Tone(seconds + 0.08, time => hertz * Vibrato(time), 1, 0.22, 0.1, 0.02)
            + Foley.Hiss(seconds + 0.08).Band(2 * hertz, 2 * hertz, sharpness: 6) * 0.12).Held(attack: 0.06, release: 0.16);

    public static Sound Horn(double hertz, double seconds) =>
        Tone(seconds + 0.06, time => hertz * Vibrato(time), 1, 0.6, 0.35, 0.18, 0.08).Held(attack: 0.025, release: 0.09) * 0.6;

    /// <summary>Two voices a hair apart, which shimmer against each other.</summary>
    public static Sound Strings(double hertz, double seconds) =>
        (Tone(seconds + 0.5, _ => hertz * 0.998, 1, 0.35, 0.15) + Tone(seconds + 0.5, _ => hertz * 1.002, 0.7, 0.3, 0.1))
            .Held(attack: 0.5, release: 0.6) * 0.5;

    /// <summary>
    /// A steady tone whose pitch follows a curve; <paramref name="harmonics"/> are the strengths of its overtones.
    /// </summary>
    public static Sound Tone(double seconds, Func<double, double> hertzAt, params double[] harmonics)
    {
        double phase = 0;
        return Sound.From(seconds, time =>
        {
            double hertz = hertzAt(time), sample = 0;
            phase += Math.Tau * hertz / Sound.Rate;
            for (int n = 1; n <= harmonics.Length && n * hertz < HighestPartial; n++)
                sample += harmonics[n - 1] * Math.Sin(n * phase);
            return sample;
        });
    }

    /// <summary>Each partial has a multiple of the pitch, a strength, and the share of the length for which it rings.</summary>
    private static Sound Ring(double hertz, double seconds, params (double Ratio, double Strength, double Life)[] partials) =>
        Sound.Mix(partials.Where(partial => hertz * partial.Ratio < HighestPartial).Select(partial =>
            (0.0, Tone(seconds * partial.Life, _ => hertz * partial.Ratio, partial.Strength).Struck(attack: 0.002))));

    /// <summary>As a player's does, it sets in only once a note has been held a moment.</summary>
    private static double Vibrato(double time) => 1 + 0.005 * Math.Clamp(time * 2 - 0.4, 0, 1) * Math.Sin(Math.Tau * 5 * time);
}
