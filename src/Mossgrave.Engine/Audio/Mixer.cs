namespace Mossgrave.Engine.Audio;

/// <summary>Mixes the playing instances into the host's audio output. Without an output it only keeps their time.</summary>
public sealed class Mixer : IFrameSystem, IDisposable
{
    /// <summary>Above this level the mix is squeezed, so that a crowd of sounds gets dense instead of crackling.</summary>
    private const float Knee = 0.7f;

    /// <summary>More footsteps than this make only a roar, and each costs as much to mix as the music.</summary>
    private const int MostLoopsOfObjects = 16;

    private readonly List<SoundInstance> sounding = [];
    private readonly SoundInstance[] nearestLoops = new SoundInstance[MostLoopsOfObjects];
    private readonly IAudioOutput? output = Runtime.Current.Host.Audio;

    public Mixer() => output?.Source = samples => Mix(samples, output.SampleRate);

    public static Mixer Current => Runtime.Service<Mixer>();

    /// <summary>The instances that are playing or fading out.</summary>
    public IReadOnlyList<SoundInstance> Sounding => sounding;

    /// <summary>Raised at each start of an instance.</summary>
    public event Action<SoundInstance>? Started;

    /// <summary>Held while mixing, which the device's thread does, and while changing an instance that may be mixed.</summary>
    internal static Lock Gate { get; } = new();

    void IDisposable.Dispose() => output?.Source = null;

    void IFrameSystem.Run(FramePhase phase)
    {
        if (phase != FramePhase.End)
            return;

        // Sounds are heard from the middle of the picture.
        var listener = ScreenCamera()?.Owner.Position.XY();
        lock (Gate)
        {
            foreach (var instance in sounding)
            {
                instance.Locate(listener);
                if (output is null)
                    instance.Skip(Clock.Delta);
            }

            sounding.RemoveAll(static instance => instance.State == PlaybackState.Stopped);
            MuteFarLoops();
        }
    }

    internal void Add(SoundInstance instance)
    {
        lock (Gate)
        {
            if (!sounding.Contains(instance))
                sounding.Add(instance);
        }

        Started?.Invoke(instance);
    }

    /// <summary>
    /// Keeps the nearest loops of objects, in order, and mutes the rest: a crowd has a loop for each walker, and nearly all
    /// of them are out of earshot, so one comparison with the farthest kept sends most of them off.
    /// </summary>
    private void MuteFarLoops()
    {
        var kept = 0;
        foreach (var instance in sounding)
        {
            if (instance.AttachedTo is null || !instance.Event.Settings.Loop)
                continue;

            var nearness = instance.Nearness;
            if (kept == MostLoopsOfObjects)
            {
                if (nearness <= nearestLoops[kept - 1].Nearness)
                {
                    instance.MuteUntilLocated();
                    continue;
                }

                nearestLoops[--kept].MuteUntilLocated();
            }

            var at = kept++;
            for (; at > 0 && nearestLoops[at - 1].Nearness < nearness; at--)
                nearestLoops[at] = nearestLoops[at - 1];
            nearestLoops[at] = instance;
        }

        Array.Clear(nearestLoops);
    }

    private void Mix(Span<float> samples, int sampleRate)
    {
        samples.Clear();
        lock (Gate)
        {
            foreach (var instance in sounding)
                instance.MixInto(samples, sampleRate);
        }

        Limit(samples);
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
}
