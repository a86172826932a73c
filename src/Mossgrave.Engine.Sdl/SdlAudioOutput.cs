namespace Mossgrave.Engine.Sdl;

/// <summary>The default audio device, fed from the main thread through SDL's queue.</summary>
internal sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private const int Rate = 44100;
    private const int Channels = 2;

    // Long enough to ride out a slow frame, short enough that a click is heard with its cause.
    private const int QueuedFrames = Rate * 80 / 1000;

    private readonly SDL_AudioStream* stream;

    private SdlAudioOutput(SDL_AudioStream* stream) => this.stream = stream;

    public int SampleRate => Rate;

    public int FramesWanted => Math.Max(0, QueuedFrames - SDL_GetAudioStreamQueued(stream) / (Channels * sizeof(float)));

    /// <summary>Nothing, after one warning, when there is no device.</summary>
    public static SdlAudioOutput? Open()
    {
        using var hush = new AlsaHush();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Rate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream == null)
        {
            Log.Warning($"There is no audio device, so the game is silent ({SDL_GetError()}).");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new SdlAudioOutput(stream);
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
