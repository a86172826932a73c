using System.Globalization;
using Mossgrave.Engine.Sdl;

namespace Mossgrave.Bench;

/// <summary>
/// The published game in a window of an X display, played with real mouse and key events as a player would: from its
/// launch, through signing in and making a character, to standing in the village.
/// </summary>
internal sealed class PlayedWindow : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string folder;
    private readonly string content;
    private readonly Process game;
    private readonly string counterFile;
    private readonly string window = "";

    // The game's last words, for when it ends before it should: its log is in a folder that the run removes.
    private readonly Queue<string> lastErrors = new();

    /// <param name="targetRate">0 for no limit.</param>
    public PlayedWindow(string gameFolder, string folder, string settings, string display, int targetRate)
    {
        this.folder = folder;
        content = Path.Combine(gameFolder, "content");
        counterFile = Path.Combine(folder, "frames");
        string user = Path.Combine(folder, "user-" + targetRate.ToString(CultureInfo.InvariantCulture));
        Directory.CreateDirectory(Path.Combine(user, "Mossgrave"));
        File.WriteAllText(Path.Combine(user, "Mossgrave", "preferences.json"),
            $$"""{ "windowWidth": 1280, "windowHeight": 720, "targetFPS": {{Math.Max(targetRate, 60)}} }""");

        var start = new ProcessStartInfo(Path.Combine(gameFolder, "Mossgrave.Desktop"), ["--settings", settings])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display, ["XDG_CONFIG_HOME"] = user, ["SDL_AUDIO_DRIVER"] = "dummy",
                ["DBUS_SESSION_BUS_ADDRESS"] = "disabled:", ["MOSSGRAVE_FRAME_COUNT_FILE"] = counterFile,
                // A stored rate always has a limit; this lifts it, for what a frame costs.
                ["MOSSGRAVE_NO_FRAME_LIMIT"] = targetRate == 0 ? "1" : "",
                ["PATH"] = Browser(folder) + ":" + Environment.GetEnvironmentVariable("PATH"),
            },
        };
        Environment.SetEnvironmentVariable("DISPLAY", display);
        game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            lock (lastErrors)
            {
                lastErrors.Enqueue(text);
                if (lastErrors.Count > 20)
                    lastErrors.Dequeue();
            }
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        string found = "";
        Await("the window", () => (found = Tool("xdotool", "search", "--onlyvisible", "--name", "^Mossgrave$").Trim()) != "");
        window = found.Split('\n')[0];
        Tool("xdotool", "windowfocus", "--sync", window);
        IntoTheVillage();
    }

    /// <summary>The frames shown so far, as the game last wrote them, and the game's running time when it did.</summary>
    public (long Frames, TimeSpan At) FramesShown
    {
        get
        {
            // A read that meets the game's write halfway finds no whole line; the next one will.
            for (var tries = 0; ; tries++)
            {
                if (FrameCounter.TryRead(counterFile, out var frames, out var at) || tries == 10)
                    return (frames, at);
                Thread.Sleep(10);
            }
        }
    }

    /// <summary>Processor time of the whole process, every thread of it.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            game.Refresh();
            return game.TotalProcessorTime;
        }
    }

    public void Resize(int width, int height)
    {
        Tool("xdotool", "windowsize", "--sync", window, Text(width), Text(height));
        Tool("xdotool", "windowmove", "--sync", window, "0", "0");
    }

    public void Dispose()
    {
        if (!game.HasExited)
            game.Kill();
        game.WaitForExit();
        game.Dispose();
    }

    /// <summary>The same steps as the CI's own play of the game, at the window's first size, where the interface is doubled.</summary>
    private void IntoTheVillage()
    {
        Press("the policy", "button-green", 342, 269);
        Press("the title", "button-green", 270, 251);
        Press("the characters", "button-wood", 150, 163);
        Await("the creation window", () => Shows("parchment", 120, 160));
        Tool("xdotool", "type", "Fern");
        Tool("xdotool", "key", "Return");
        Await("the new character", () => Shows("row-on", 250, 163));
        Press("the Play button", "button-green", 370, 285);
        Press("the welcome", "button-green", 280, 268);
        Await("its second page", () => Shows("inset", 460, 130));
        Press("its last button", "button-green", 280, 268);
        Await("the village", () => !Shows("inset", 460, 130));
    }

    private void Press(string what, string sprite, int x, int y)
    {
        Await(what, () => Shows(sprite, x, y));
        Tool("xdotool", "mousemove", "--window", window, Text(x * 2), Text(y * 2), "click", "1",
            "mousemove", "--window", window, "640", "4");
    }

    /// <summary>Whether the face of an interface sprite is at a point of the doubled interface.</summary>
    private bool Shows(string sprite, int x, int y)
    {
        string picture = Path.Combine(folder, "window.png");
        Tool("import", "-window", window, picture);
        return Colour(picture, $"{x * 2},{y * 2}") == Colour(Path.Combine(content, "atlases", "ui", sprite + ".png"), "floor(w/2),floor(h/2)");
    }

    private static string Colour(string picture, string point) =>
        Tool("convert", picture, "-alpha", "off", "-depth", "8", "-format", $"%[hex:p{{{point}}}]", "info:");

    /// <summary>Every step waits for what it needs to see, so a slow machine only takes longer.</summary>
    private void Await(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(200))
        {
            if (game.HasExited)
                throw new InvalidOperationException($"The game ended before {what}, with {game.ExitCode}. {LastErrors()}");
            if (condition())
                return;
        }
        throw new TimeoutException($"The game never showed {what}.");
    }

    private string LastErrors()
    {
        // The standard error is read on another thread, and may still be arriving.
        game.WaitForExit();
        lock (lastErrors)
            return lastErrors.Count == 0 ? "It wrote no error." : "It wrote: " + string.Join(" | ", lastErrors);
    }

    /// <summary>Stands in for the browser: the sandbox's consent page only redirects, so fetching it signs in.</summary>
    private static string Browser(string folder)
    {
        string bin = Path.Combine(folder, "browser");
        Directory.CreateDirectory(bin);
        string opener = Path.Combine(bin, "xdg-open");
        File.WriteAllText(opener, "#!/bin/sh\ncurl --silent --location --noproxy '*' \"$1\" > /dev/null &\n");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return bin;
    }

    public static string Tool(string name, params string[] arguments)
    {
        var start = new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using Process tool = Process.Start(start) ?? throw new InvalidOperationException($"{name} did not start.");
        string output = tool.StandardOutput.ReadToEnd();
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
