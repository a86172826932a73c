using Mossgrave.Engine;

namespace Mossgrave.Desktop;

/// <summary>
/// Sends the log to the console and to a file, for as long as it lives. The file of the run before is kept beside it.
/// </summary>
internal sealed class LogWriter : IDisposable
{
    private const int RememberedErrors = 32;

    private readonly Lock gate = new();
    private readonly Queue<string> recentErrors = [];
    private StreamWriter? file;

    public LogWriter(string path)
    {
        Log.Written += Write;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
            if (File.Exists(path))
                File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
            file = new StreamWriter(path) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log is not saved to {path}: {failure.Message}");
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (level == LogLevel.Error && IsRepeat(message))
                return;

            var line = $"{DateTime.Now:HH:mm:ss.fff} {level}: {message}";
            (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
            Save(line);
        }
    }

    /// <summary>Callbacks that fail in every frame would otherwise fill the disk.</summary>
    private bool IsRepeat(string error)
    {
        if (recentErrors.Contains(error))
            return true;

        recentErrors.Enqueue(error);
        if (recentErrors.Count > RememberedErrors)
            recentErrors.Dequeue();
        return false;
    }

    private void Save(string line)
    {
        try
        {
            file?.WriteLine(line);
        }
        catch (IOException)
        {
            // A full disk is no reason to stop the game; the console still has the log.
            file = null;
        }
    }
}
