using System.Globalization;
using Mossgrave.Testing;

namespace Mossgrave.Bench;

/// <summary>
/// The frames a second of the published game in a real window, counted from outside, beside those of one textured quad over
/// the same window. Where there is no display, it makes one with Xvfb.
/// </summary>
internal static class WindowFigures
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080)];
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan Counting = TimeSpan.FromSeconds(3);

    /// <summary>Names a folder where the game was published already, so that it is not published twice in one run.</summary>
    public const string PublishedVariable = "MOSSGRAVE_PUBLISHED_GAME";

    public static void Measure()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("mossgrave-window-");
        try
        {
            using var display = new VirtualDisplay();
            Measure(folder.FullName, display.Name);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Measure(string folder, string display)
    {
        string game = Publish(folder);
        var floors = Sizes.ToDictionary(size => size, size => FloorRate(size, display));

        // At the target rate, for what a player sees; then with no limit, for what a frame costs.
        var capped = Play(game, folder, display, targetRate: 60, measuresCores: true);
        var uncapped = Play(game, folder, display, targetRate: 0, measuresCores: false);
        foreach (var size in Sizes)
        {
            string name = $"window.{size.Width}x{size.Height}";
            foreach (string scene in new[] { "idle", "crowd" })
            {
                double fastest = uncapped[(size, scene)];
                Figure.Print($"{name}.{scene}.over_floor", floors[size] / fastest,
                    $"{floors[size]:0} frames a second of the floor over {fastest:0} of the game with no limit");
                Figure.Print($"{name}.{scene}.fps", capped[(size, scene)], "at a target of 60");
            }
        }
    }

    private static Dictionary<((int, int), string), double> Play(
        string game, string folder, string display, int targetRate, bool measuresCores)
    {
        Dictionary<((int, int), string), double> rates = [];
        using var servers = new SandboxServers(new SandboxOptions { RecordsRequests = false });
        var clock = new RealTime(servers);
        try
        {
            string settings = Path.Combine(folder, "settings.json");
            servers.Settings.write(settings);
            using var window = new PlayedWindow(game, folder, settings, display, targetRate);
            foreach (var size in Sizes)
            {
                window.Resize(size.Width, size.Height);
                var (rate, cores) = Count(window);
                rates[(size, "idle")] = rate;
                if (measuresCores && size == (1920, 1080))
                    Figure.Print("window.1920x1080.idle.cores", cores, "processor time over wall time, standing in the village");
            }

            // The servers stand still while the crowd is made, so that nothing else touches the world meanwhile.
            clock.Dispose();
            _ = new Crowd(servers.World);
            clock = new RealTime(servers);
            foreach (var size in Sizes.Reverse())
            {
                window.Resize(size.Width, size.Height);
                rates[(size, "crowd")] = Count(window).Rate;
            }
        }
        finally
        {
            clock.Dispose();
        }
        return rates;
    }

    /// <returns>The frames a second, and the cores that the whole process kept busy.</returns>
    private static (double Rate, double Cores) Count(PlayedWindow window)
    {
        Thread.Sleep(Settling);
        var (frames, at) = window.FramesShown;
        TimeSpan processor = window.ProcessorTime;
        var elapsed = Stopwatch.StartNew();
        Thread.Sleep(Counting);
        double seconds = elapsed.Elapsed.TotalSeconds;
        double cores = (window.ProcessorTime - processor).TotalSeconds / seconds;

        // The count is as old as a second when read, so the game's own times of counting divide it.
        var (framesNow, atNow) = window.FramesShown;
        return (atNow > at ? (framesNow - frames) / (atNow - at).TotalSeconds : 0, cores);
    }

    private static double FloorRate((int Width, int Height) size, string display)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Mossgrave.Bench"),
            [FloorWindow.Role, Text(size.Width), Text(size.Height), Text(Counting.TotalSeconds)])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        using Process floor = Process.Start(start) ?? throw new InvalidOperationException("The floor did not start.");
        string output = floor.StandardOutput.ReadToEnd();
        floor.WaitForExit();
        return double.Parse(output.Trim(), CultureInfo.InvariantCulture);
    }

    /// <summary>The game as a player gets it: the folder that <see cref="PublishedVariable"/> names, or published here.</summary>
    private static string Publish(string folder)
    {
        if (Environment.GetEnvironmentVariable(PublishedVariable) is { Length: > 0 } published)
            return File.Exists(Path.Combine(published, "Mossgrave.Desktop"))
                ? published
                : throw new InvalidOperationException($"{PublishedVariable} names {published}, which holds no published game.");

        string output = Path.Combine(folder, "game");
        PlayedWindow.Tool("dotnet", "publish", Path.Combine(Repository.Root, "src", "Mossgrave.Desktop"), "--verbosity", "quiet",
            "--output", output);
        return File.Exists(Path.Combine(output, "Mossgrave.Desktop"))
            ? output
            : throw new InvalidOperationException("The game could not be published.");
    }

    private static string Text(double number) => number.ToString(CultureInfo.InvariantCulture);
}
