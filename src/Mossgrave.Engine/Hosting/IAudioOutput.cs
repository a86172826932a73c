namespace Mossgrave.Engine.Hosting;

/// <summary>Takes the mixed sound, as interleaved stereo samples.</summary>
public interface IAudioOutput
{
    int SampleRate { get; }

    /// <summary>How many stereo pairs would refill the device's queue now.</summary>
    int FramesWanted { get; }

    void Write(ReadOnlySpan<float> samples);
}
