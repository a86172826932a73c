using System.Runtime.InteropServices;
using Mossgrave.Client;
using Mossgrave.Engine.Assets;
using Mossgrave.Engine.Hosting;
using Mossgrave.Engine.Sdl;

namespace Mossgrave.Desktop;

/// <summary>Runs the client in a window.</summary>
public static class Launcher
{
    private const string Title = "Mossgrave";

    /// <summary>Where the preferences and the log are kept.</summary>
    private static string UserFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), Title);

    /// <summary>Plays until the window closes and returns the exit code. Call it on the main thread.</summary>
    /// <param name="readSettings">Is called once the content is being read, so that the two overlap.</param>
    /// <param name="takesUrl">Is offered each address before the browser.</param>
    /// <param name="started">Is called once the engine runs, before its first frame.</param>
    public static int Run(
        Func<ClientSettings> readSettings, Platform? posingAs = null, NativeDialogs? dialogs = null,
        Predicate<string>? takesUrl = null, Action? started = null)
    {
        if (!Directory.Exists(Content.Folder.Root))
            return Fail($"The content folder {Content.Folder.Root} is missing.");

        MossgraveClient.readAhead();
        var settings = readSettings();
        using var log = new LogWriter(Path.Combine(UserFolder, "mossgrave.log"));
        try
        {
            var preferences = new Preferences(Path.Combine(UserFolder, "preferences.json"));
            using var host = new SdlHost(Title, preferences, posingAs) { TakesUrl = takesUrl, KeepsPagesAlone = true };
            return Play(host, settings, dialogs, started) is { } failure ? Fail(failure.Message, host) : 0;
        }
        catch (PlatformException failure)
        {
            return Fail(failure.Message);
        }
    }

    /// <param name="window">Shows the reason too, since a player who started from an icon has no console.</param>
    internal static int Fail(string reason, SdlHost? window = null)
    {
        Console.Error.WriteLine($"{Title} cannot start. {reason}");
        window?.ShowError($"{Title} cannot start", reason);
        return 1;
    }

    /// <summary>Returns what kept the game from loading, if anything did.</summary>
    private static Exception? Play(SdlHost host, ClientSettings settings, NativeDialogs? dialogs, Action? started)
    {
        using var runtime = new Runtime(host);
        using var interrupt = QuitOn(PosixSignal.SIGINT, runtime);
        using var terminate = QuitOn(PosixSignal.SIGTERM, runtime);
        MossgraveClient.start(settings, dialogs);
        started?.Invoke();
        host.Run(runtime);

        // A static field's failure arrives wrapped, with a message that names no file.
        return runtime.LoadFailure is TypeInitializationException { InnerException: { } cause } ? cause : runtime.LoadFailure;
    }

    /// <summary>The first signal ends the game as closing the window does; a second one ends a game that is stuck.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Runtime runtime)
    {
        var received = 0;
        return PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = Interlocked.Increment(ref received) == 1;
            runtime.Post(runtime.Quit);
        });
    }
}
