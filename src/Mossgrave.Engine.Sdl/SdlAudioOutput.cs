/*
 * Plays sound by letting SDL ask for it: Open starts the audio subsystem and a device stream, and
 * the constructor registers Refill and starts playback. Refill runs when the stream wants data,
 * finds its object through a GCHandle, and has Source fill one block after another. Without a
 * Source it adds nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mossgrave.Engine.Sdl;

/// <summary>The default audio device. SDL's audio thread draws the samples from the source.</summary>
internal sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private const int Rate = 44100;
    private const int Channels = 2;
    private const int BlockFrames = 512;

    private readonly float[] block = new float[Channels * BlockFrames];
    private readonly SDL_AudioStream* stream;
    private GCHandle<SdlAudioOutput> self;

    private SdlAudioOutput(SDL_AudioStream* stream)
    {
        this.stream = stream;
        self = new GCHandle<SdlAudioOutput>(this);
        // The stream opens paused, so the callback is in place before the device starts to draw.
        SDL_SetAudioStreamGetCallback(stream, &Refill, GCHandle<SdlAudioOutput>.ToIntPtr(self));
        SDL_ResumeAudioStreamDevice(stream);
    }

    public int SampleRate => Rate;

    /// <summary>
    /// Called on the audio thread with the whole block, which still holds the samples of the round
    /// before.
    /// </summary>
    public Action<Span<float>>? Source { private get; set; }

    /// <summary>Nothing, after one warning, when there is no device.</summary>
    public static SdlAudioOutput? Open()
    {
        using var hush = new AlsaHush();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Rate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream != null)
            return new SdlAudioOutput(stream);

        Log.Warning($"There is no audio device, so the game is silent ({SDL_GetError()}).");
        return null;
    }

    public void Dispose()
    {
        // Goes first, as Refill must not run once the handle it looks up is freed.
        SDL_DestroyAudioStream(stream);
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint handle, SDL_AudioStream* stream, int bytesLacking, int bytesInAll)
    {
        var output = GCHandle<SdlAudioOutput>.FromIntPtr(handle).Target;
        var blockBytes = output.block.Length * sizeof(float);
        // Only whole blocks of 2 * 512 floats, 4096 bytes, are added: a lack of 5000 bytes takes
        // two, and the stream keeps the 3192 left over.
        for (; bytesLacking > 0 && output.Source is { } source; bytesLacking -= blockBytes)
        {
            source(output.block);
            fixed (float* first = output.block)
                SDL_PutAudioStreamData(stream, (nint)first, blockBytes);
        }
    }
}
