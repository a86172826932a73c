using Microsoft.Win32.SafeHandles;

namespace Mossgrave.Engine.Sdl;

/// <summary>
/// Writes the number of frames shown so far to a file, once a second, for a benchmark that watches the game from outside.
/// It is off unless the variable <see cref="Variable"/> names the file.
/// </summary>
internal sealed class FrameCounter : IDisposable
{
    public const string Variable = "MOSSGRAVE_FRAME_COUNT_FILE";

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    // Always the same width, so that one small write replaces the whole number.
    private readonly byte[] digits = new byte[20];
    private readonly SafeFileHandle file;
    private long frames;
    private TimeSpan due;

    private FrameCounter(string path) => file = File.OpenHandle(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);

    public static FrameCounter? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new FrameCounter(path) : null;

    public void Count(TimeSpan now)
    {
        frames++;
        if (now < due)
            return;

        due = now + Interval;
        digits.AsSpan().Fill((byte)' ');
        _ = frames.TryFormat(digits, out _, provider: System.Globalization.CultureInfo.InvariantCulture);
        RandomAccess.Write(file, digits, 0);
    }

    public void Dispose() => file.Dispose();
}
