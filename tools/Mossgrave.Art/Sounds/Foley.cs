namespace Mossgrave.Art.Sounds;

/// <summary>Unpitched sounds: air, blows, rubble and throats. Each peaks at about 1.</summary>
internal static class Foley
{
    public static readonly (double Low, double High) Ah = (800, 1250), Oh = (480, 850), Oo = (330, 750), Ee = (330, 2300);

    public static Sound Hiss(double seconds, int seed = 0)
    {
        int index = 0;
        return Sound.From(seconds, _ => 2 * Noise.At(index++, 0, seed) - 1);
    }

    /// <summary>Something passing through the air.</summary>
    public static Sound Whoosh(double fromHz, double toHz, double seconds) =>
        Hiss(seconds).Band(fromHz, toHz, sharpness: 2.5).Band(fromHz, toHz, sharpness: 1).Struck(seconds * 0.4, curve: 2)
            .Peaking(1);

    /// <summary>The noisy edge of a blow.</summary>
    public static Sound Crack(double hertz, double seconds, int seed = 0) =>
        Hiss(seconds, seed).Band(hertz, hertz * 0.6, sharpness: 1.6).Struck(attack: 0.001).Peaking(1);

    /// <summary>The weight of a blow.</summary>
    public static Sound Thud(double hertz, double seconds) => Glide(hertz, hertz * 0.45, seconds);

    public static Sound Glide(double fromHz, double toHz, double seconds) =>
        Instruments.Tone(seconds, time => fromHz * Math.Pow(toHz / fromHz, time / seconds), 1, 0.15).Struck(curve: 2);

    /// <summary>Many small pieces, each made for a pitch near <paramref name="hertz"/>, falling ever more quietly.</summary>
    public static Sound Scatter(int pieces, double seconds, double hertz, Func<double, Sound> piece) =>
        Sound.Mix(Enumerable.Range(0, pieces).Select(index => (
            seconds * (index + 0.8 * Noise.At(index, 1)) / pieces,
            piece(hertz * (0.7 + 0.7 * Noise.At(index, 2))) * (1 - 0.8 * index / pieces)))).Peaking(1);

    public static Sound Rubble(int pieces, double seconds, double hertz) =>
        Scatter(pieces, seconds, hertz, pitch => Crack(pitch, 0.05, seed: (int)pitch));

    public static Sound Sparkle(int pieces, double seconds, double hertz) =>
        Scatter(pieces, seconds, hertz, pitch => Instruments.Marimba(pitch, 0.05));

    public static Sound Coins(int pieces, double seconds) =>
        Scatter(pieces, seconds, 2300, pitch => Instruments.Metal(pitch, 0.14));

    /// <summary>A sung vowel whose pitch passes through <paramref name="pitches"/>.</summary>
    public static Sound Voice((double Low, double High) vowel, double seconds, params double[] pitches)
    {
        double PitchAt(double time)
        {
            double place = time / seconds * (pitches.Length - 1);
            return double.Lerp(pitches[(int)place], pitches[Math.Min((int)place + 1, pitches.Length - 1)], place % 1);
        }

        var throat = Instruments.Tone(seconds, PitchAt, [.. Enumerable.Range(1, 20).Select(n => 1.0 / n)]);
        var mouth = throat.Band(vowel.Low, vowel.Low, sharpness: 4) + throat.Band(vowel.High, vowel.High, sharpness: 6) * 0.6;
        return mouth.Held(attack: 0.015, release: seconds * 0.45).Peaking(1);
    }

    /// <summary>Chops a sound this many times a second, which makes a voice a growl and a hiss a flutter.</summary>
    public static Sound Rough(this Sound sound, double hertz) =>
        new([.. sound.Samples.Select((sample, index) => sample * (0.6 + 0.4 * Math.Sin(Math.Tau * hertz * index / Sound.Rate)))]);
}
