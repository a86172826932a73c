namespace Mossgrave.Engine.Audio;

/// <summary>Mixes the playing instances into the host's audio output. Without an output it only keeps their time.</summary>
public sealed class Mixer : IFrameSystem
{
    private const int BlockFrames = 512;

    /// <summary>Above this level the mix is squeezed, so that a crowd of sounds gets dense instead of crackling.</summary>
    private const float Knee = 0.7f;

    private readonly List<SoundInstance> sounding = [];
    private readonly float[] block = new float[2 * BlockFrames];

    public static Mixer Current => Runtime.Service<Mixer>();

    /// <summary>The instances that are playing or fading out.</summary>
    public IReadOnlyList<SoundInstance> Sounding => sounding;

    /// <summary>Raised at each start of an instance.</summary>
    public event Action<SoundInstance>? Started;

    void IFrameSystem.Run(FramePhase phase)
    {
        if (phase != FramePhase.End)
            return;

        // Sounds are heard from the middle of the picture.
        var listener = ScreenCamera()?.Owner.Position.XY();
        foreach (var instance in sounding)
            instance.Locate(listener);

        if (Runtime.Current.Host.Audio is { } output)
            Fill(output);
        else
            foreach (var instance in sounding)
                instance.Skip(Clock.Delta);

        sounding.RemoveAll(static instance => instance.State == PlaybackState.Stopped);
    }

    internal void Add(SoundInstance instance)
    {
        if (!sounding.Contains(instance))
            sounding.Add(instance);
        Started?.Invoke(instance);
    }

    private static Camera? ScreenCamera()
    {
        foreach (var camera in Compositor.Current.Cameras)
            if (camera.Target is null)
                return camera;
        return null;
    }

    private static void Limit(Span<float> samples)
    {
        foreach (ref var sample in samples)
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
    }

    private void Fill(IAudioOutput output)
    {
        for (var wanted = output.FramesWanted; wanted > 0; wanted -= BlockFrames)
        {
            var samples = block.AsSpan(0, 2 * Math.Min(wanted, BlockFrames));
            samples.Clear();
            foreach (var instance in sounding)
                instance.MixInto(samples, output.SampleRate);
            Limit(samples);
            output.Write(samples);
        }
    }
}
