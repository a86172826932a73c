namespace Mossgrave.Bench;

/// <summary>
/// A program started in a role: this one again, or the natively compiled game beside it. The child says when it has
/// arrived, and waits to be measured.
/// </summary>
internal static class ChildProcess
{
    private const double BytesPerMegabyte = 1 << 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <param name="userFolder">Stands in for the user's own, whose preferences must neither count nor change.</param>
    public static (double Milliseconds, double PeakMegabytes) Run(string program, string userFolder, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { ["XDG_CONFIG_HOME"] = userFolder },
        };
        foreach ((string name, string value) in Screen.Drivers)
            start.Environment[name] = value;

        var elapsed = Stopwatch.StartNew();
        using Process child = Process.Start(start) ?? throw new InvalidOperationException("The child process did not start.");
        using var watchdog = new Timer(_ => child.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line != Script.Arrival)
                continue;

            var cost = (elapsed.Elapsed.TotalMilliseconds, child.PeakWorkingSet64 / BytesPerMegabyte);
            child.StandardInput.Close();
            child.WaitForExit();
            return cost;
        }
        throw new InvalidOperationException($"The \"{arguments[0]}\" process ended before it could be measured.");
    }
}
