namespace Mossgrave.Bench;

/// <summary>The figures of the game as a process of its own, against a sandbox in this one.</summary>
internal static class ProcessFigures
{
    private const int Launches = 7;

    public static void Measure()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("mossgrave-bench-");
        try
        {
            Measure(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Measure(string folder)
    {
        using var servers = new SandboxServers(new SandboxOptions { RecordsRequests = false });
        _ = new Crowd(servers.World);
        using var clock = new RealTime(servers);
        string settings = Path.Combine(folder, "settings.json");
        servers.Settings.write(settings);

        var launches = Enumerable.Range(0, Launches).Select(_ => (
            Bare: ChildProcess.Run(folder, BareWindow.Role),
            Game: ChildProcess.Run(folder, ScriptedGame.TitleRole, settings))).ToList();
        double toTitle = launches.Min(each => each.Game.Milliseconds);
        Figure.PrintRatio("start.over_bare_window", toTitle, launches.Min(each => each.Bare.Milliseconds), "ms");

        double inCrowd = ChildProcess.Run(folder, ScriptedGame.CrowdRole, settings).PeakMegabytes;
        Figure.PrintRatio("memory.over_bare_window", inCrowd, launches.Median(each => each.Bare.PeakMegabytes), "MB");
    }
}
