namespace Mossgrave.Bench;

/// <summary>The X display to measure on: the one there is, or else a virtual one of Xvfb's for as long as this lives.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process? server;

    public VirtualDisplay()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } existing)
        {
            Name = existing;
            return;
        }

        // Another program's display must not be taken for this one's, so the number is one that nobody holds.
        int number = 100 + Environment.ProcessId % 800;
        while (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}"))
            number++;

        Name = $":{number}";
        server = Process.Start(new ProcessStartInfo("Xvfb", [Name, "-screen", "0", "1920x1080x24", "-nolisten", "tcp"])
        {
            RedirectStandardError = true,
        }) ?? throw new InvalidOperationException("Xvfb did not start.");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        for (var waited = Stopwatch.StartNew(); !File.Exists($"/tmp/.X11-unix/X{number}") || server.HasExited; Thread.Sleep(50))
        {
            if (server.HasExited || waited.Elapsed > Patience)
                throw new InvalidOperationException("Xvfb did not open its display.");
        }
    }

    public string Name { get; }

    public void Dispose()
    {
        if (server is null)
            return;
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
