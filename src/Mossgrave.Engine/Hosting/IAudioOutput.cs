namespace Mossgrave.Engine.Hosting;

/// <summary>A device that asks for the mixed sound as it needs it, so that a slow frame leaves no gap.</summary>
public interface IAudioOutput
{
    int SampleRate { get; }

    /// <summary>Fills a block with interleaved stereo samples. The device may call it on a thread of its own.</summary>
    Action<Span<float>>? Source { set; }
}
