using System.Globalization;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Mossgrave.Engine.Sdl;

/// <summary>
/// Writes the number of frames shown so far, and the game's running time when it was counted, to a file once a second,
/// for a benchmark that watches the game from outside. It is off unless the variable <see cref="Variable"/> names the file.
/// </summary>
/// <remarks>
/// The time goes with the count because the file is up to a second old when it is read: frames counted over two
/// readings, divided by the watcher's own time between them, could be two seconds' frames over three.
/// </remarks>
public sealed class FrameCounter : IDisposable
{
    public const string Variable = "MOSSGRAVE_FRAME_COUNT_FILE";

    private const int NumberWidth = 20;

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    // Always the same width, so that one small write replaces the whole.
    private readonly byte[] line = new byte[2 * NumberWidth + 1];
    private readonly SafeFileHandle file;
    private long frames;
    private TimeSpan due;

    private FrameCounter(string path) => file = File.OpenHandle(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);

    internal static FrameCounter? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new FrameCounter(path) : null;

    internal static FrameCounter ForFile(string path) => new(path);

    internal void Count(TimeSpan now)
    {
        frames++;
        if (now < due)
            return;

        due = now + Interval;
        line.AsSpan().Fill((byte)' ');
        _ = frames.TryFormat(line, out _, provider: CultureInfo.InvariantCulture);
        _ = ((long)now.TotalMicroseconds).TryFormat(line.AsSpan(NumberWidth + 1), out _, provider: CultureInfo.InvariantCulture);
        RandomAccess.Write(file, line, 0);
    }

    /// <summary>Reads what a game's counter last wrote: the frames shown, and its running time then.</summary>
    public static bool TryRead(string path, out long frames, out TimeSpan at)
    {
        (frames, at) = (0, TimeSpan.Zero);
        string[] numbers;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(stream, Encoding.ASCII);
            numbers = reader.ReadToEnd().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        }
        catch (IOException)
        {
            return false;
        }

        if (numbers.Length != 2 || !long.TryParse(numbers[0], CultureInfo.InvariantCulture, out frames)
            || !long.TryParse(numbers[1], CultureInfo.InvariantCulture, out var microseconds))
            return false;

        at = TimeSpan.FromMicroseconds(microseconds);
        return true;
    }

    public void Dispose() => file.Dispose();
}
