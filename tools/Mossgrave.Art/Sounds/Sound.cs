namespace Mossgrave.Art.Sounds;

/// <summary>Mono samples. Sounds are values: <c>a + b * 0.5</c> mixes two, and every operation makes a new one.</summary>
internal sealed class Sound(double[] samples)
{
    public const int Rate = 22050;

    public double[] Samples => samples;

    public static Sound operator +(Sound a, Sound b) => Mix([(0, a), (0, b)]);

    public static Sound operator *(Sound sound, double gain) => new([.. sound.Samples.Select(sample => sample * gain)]);

    /// <summary>Asks for each sample in turn, by its time in seconds.</summary>
    public static Sound From(double seconds, Func<double, double> sampleAt) =>
        new([.. Enumerable.Range(0, Count(seconds)).Select(index => sampleAt((double)index / Rate))]);

    public static Sound Mix(IEnumerable<(double Start, Sound Sound)> parts)
    {
        var placed = parts.Select(part => (Start: Count(part.Start), part.Sound.Samples)).ToArray();
        var mixed = new double[placed.Max(part => part.Start + part.Samples.Length)];
        foreach (var (start, part) in placed)
            for (int i = 0; i < part.Length; i++)
                mixed[start + i] += part[i];
        return new Sound(mixed);
    }

    public static Sound Repeat(int times, double interval, Func<int, Sound> make) =>
        Mix(Enumerable.Range(0, times).Select(index => (index * interval, make(index))));

    public Sound After(double seconds) => Mix([(seconds, this)]);

    /// <summary>Rises for <paramref name="attack"/> seconds, then dies away to nothing; a higher curve dies sooner.</summary>
    public Sound Struck(double attack = 0.003, double curve = 3) => Shaped((time, length) =>
        time < attack ? time / attack : Math.Pow(1 - (time - attack) / (length - attack), curve));

    public Sound Held(double attack, double release) =>
        Shaped((time, length) => Math.Min(1, time / attack) * Math.Min(1, (length - time) / release));

    /// <summary>Scales the loudest sample to <paramref name="level"/>.</summary>
    public Sound Peaking(double level) => this * (level / samples.Max(Math.Abs));

    /// <summary>
    /// Like <see cref="Peaking"/>, but turns held tones further down: they seem far louder than blows of the same peak.
    /// </summary>
    public Sound Levelled(double level)
    {
        const double Window = 0.1, LeastCrest = 3;
        double loudest = samples.Chunk(Count(Window)).Max(part => Math.Sqrt(part.Sum(sample => sample * sample) / Count(Window)));
        return this * (level / Math.Max(samples.Max(Math.Abs), LeastCrest * loudest));
    }

    /// <summary>A resonant band whose centre moves from one frequency to another.</summary>
    public Sound Band(double fromHz, double toHz, double sharpness)
    {
        double band = 0, low = 0;
        return new Sound([.. samples.Select((sample, index) =>
        {
            double gain = Math.Tan(Math.PI * fromHz * Math.Pow(toHz / fromHz, (double)index / samples.Length) / Rate);
            double passed = (band + gain * (sample - low)) / (1 + gain * (gain + 1 / sharpness));
            band = 2 * passed - band;
            low += 2 * gain * passed;
            return passed / sharpness;
        })]);
    }

    /// <summary>Adds the reverberation of a soft-walled room that rings for about <paramref name="seconds"/>.</summary>
    public Sound InRoom(double seconds, double wet = 0.25)
    {
        int[] wallDelays = [557, 683, 809, 947, 1103, 1259];
        var dry = samples.Concat(new double[Count(seconds)]).ToArray();
        var echoes = wallDelays.Select(delay => (0.0, Echoes(dry, delay, seconds)));
        return this + Mix(echoes).Held(attack: 0.001, release: seconds / 2) * (wet / Math.Sqrt(wallDelays.Length));
    }

    /// <summary>
    /// Exactly this long, with whatever rings on past the end folded over the start, so that it repeats seamlessly.
    /// </summary>
    public Sound Looped(double seconds)
    {
        var loop = new double[Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return new Sound(loop);
    }

    public byte[] ToWav()
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        const int FormatSize = 16, HeaderAfterSize = 36;
        using var stream = new MemoryStream();
        using var file = new BinaryWriter(stream);
        file.Write("RIFF"u8);
        file.Write(HeaderAfterSize + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Rate);
        file.Write(Rate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        foreach (double sample in samples)
            file.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return stream.ToArray();
    }

    private static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    private static Sound Echoes(double[] dry, int delay, double seconds)
    {
        const double Inaudible = 0.001, Brightness = 0.6;
        double feedback = Math.Pow(Inaudible, delay / (seconds * Rate)), dulled = 0;
        var echoes = new double[dry.Length];
        for (int i = delay; i < dry.Length; i++)
        {
            dulled += Brightness * (dry[i - delay] + echoes[i - delay] - dulled);
            echoes[i] = dulled * feedback;
        }
        return new Sound(echoes);
    }

    private Sound Shaped(Func<double, double, double> gainAt) =>
        new([.. samples.Select((sample, index) => sample * gainAt((double)index / Rate, (double)samples.Length / Rate))]);
}
