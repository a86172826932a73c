/*
 * Compares the scripted game with a bare window, both run as child processes, and prints start
 * time and peak memory as ratios. The outer Measure requires the scripted game to exist and owns a
 * temporary folder; the inner one hosts the sandbox servers in this process and writes their
 * settings there, for the game's launches to be given.
 */
namespace Mossgrave.Bench;

/// <summary>The figures of the game as a process of its own, against a sandbox in this one.</summary>
internal static class ProcessFigures
{
    private const int Launches = 7;

    private static readonly string Bench = Path.Combine(AppContext.BaseDirectory, "Mossgrave.Bench");

    /// <summary>The game with a script, natively compiled as the published game is. A build in Release publishes it.</summary>
    private static readonly string Game = Path.Combine(AppContext.BaseDirectory, "scripted", "Mossgrave.Bench.Scripted");

    public static void Measure()
    {
        if (!File.Exists(Game))
            throw new InvalidOperationException($"{Game} is missing: it is published by a build in Release.");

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
        // The crowd is made before the clock starts, so nothing else moves the world meanwhile.
        _ = new Crowd(servers.World);
        using var clock = new RealTime(servers);
        string settings = Path.Combine(folder, "settings.json");
        servers.Settings.write(settings);

        // The two kinds of launch alternate, so a slow spell of the machine tends to touch both.
        // ToList runs them here once; without it, each Min or Median below would launch everything
        // again.
        var launches = Enumerable.Range(0, Launches).Select(_ => (
            Bare: ChildProcess.Run(Bench, folder, BareWindow.Role),
            Game: ChildProcess.Run(Game, folder, Script.TitleRole, settings))).ToList();
        double toTitle = launches.Min(each => each.Game.Milliseconds);
        Figure.PrintRatio("start.over_bare_window", toTitle, launches.Min(each => each.Bare.Milliseconds), "ms");

        double inCrowd = ChildProcess.Run(Game, folder, Script.CrowdRole, settings).PeakMegabytes;
        Figure.PrintRatio("memory.over_bare_window", inCrowd, launches.Median(each => each.Bare.PeakMegabytes), "MB");
    }
}
