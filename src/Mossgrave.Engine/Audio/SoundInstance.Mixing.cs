namespace Mossgrave.Engine.Audio;

public sealed partial class SoundInstance
{
    /// <summary>Within this share of its range a sound is at full strength.</summary>
    private const float NearShare = 0.15f;

    /// <summary>How much the far ear loses of a sound at the edge of its range.</summary>
    private const float Panning = 0.8f;

    private const float FullScale = 32768;

    private double seconds;
    private float pitch = 1;
    private float fade = 1;

    /// <summary>What distance and direction leave of the sound, in the left and the right ear.</summary>
    private Vector2 heard = Vector2.One;

    /// <summary>Gains glide from the last block's, because a jump would click.</summary>
    private Vector2? lastGain;

    /// <summary>A start is heard from the end of its frame, when the volume and the place are settled.</summary>
    private bool isLocated;

    internal float Nearness => Math.Max(heard.X, heard.Y);

    internal void MuteUntilLocated() => heard = Vector2.Zero;

    internal void Locate(Vector2? listener)
    {
        isLocated = true;
        if (AttachedTo is { IsLive: false })
        {
            Release();
            FadeOut();
        }

        // A released sound fades out where it was last heard.
        if (AttachedTo is not { } source || listener is not { } ear)
        {
            heard = IsReleased ? heard : Vector2.One;
            return;
        }

        var offset = (source.Position.XY() - ear) / sound.Settings.Range;
        var nearness = Math.Clamp((1 - offset.Length()) / (1 - NearShare), 0, 1);
        heard =
            nearness * nearness * (Vector2.One - Panning * Vector2.Clamp(new(offset.X, -offset.X), Vector2.Zero, Vector2.One));
    }

    internal void MixInto(Span<float> stereo, int sampleRate)
    {
        if (State == PlaybackState.Stopped || !isLocated)
            return;

        var (start, from) = (seconds, lastGain ?? Gain());
        Skip(stereo.Length / 2.0 / sampleRate);
        var to = Gain();
        lastGain = to;
        if (from != Vector2.Zero || to != Vector2.Zero)
            Resample(stereo, start * Wave.SampleRate, (double)pitch * Wave.SampleRate / sampleRate, from, to);
    }

    /// <summary>Lets time pass without making samples.</summary>
    internal void Skip(double elapsed)
    {
        if (State == PlaybackState.FadingOut)
            fade = Math.Max(0, fade - (float)elapsed / sound.Settings.FadeOut);

        seconds += elapsed * pitch;
        if (sound.Settings.Loop && Wave.Seconds > 0)
            seconds %= Wave.Seconds;
        if (fade == 0 || seconds >= Wave.Seconds)
            State = PlaybackState.Stopped;
    }

    private Vector2 Gain() => heard * (Volume * sound.Settings.Volume * fade / FullScale);

    private void Resample(Span<float> stereo, double position, double stride, Vector2 fromGain, Vector2 toGain)
    {
        var samples = Wave.Samples;
        var loops = sound.Settings.Loop && samples.Length > 0;
        for (var i = 0; i < stereo.Length; i += 2, position += stride)
        {
            if (position >= samples.Length)
            {
                if (!loops)
                    return;
                position %= samples.Length;
            }

            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            var sample = float.Lerp(samples[index], next, (float)(position - index));
            var gain = Vector2.Lerp(fromGain, toGain, (float)i / stereo.Length);
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;
        }
    }
}
