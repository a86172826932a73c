using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Mossgrave.Client.Tests;

/// <summary>
/// The real client on the headless host, against the sandbox over loopback sockets. Time passes only when the test says so.
/// An error in the log fails the test unless the test takes it.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    private const int FramesPerSecond = 60;

    /// <summary>How long another thread may take on a busy machine: to answer a web request, and to read content.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30), LoadingPatience = TimeSpan.FromMinutes(2);

    private readonly ConcurrentQueue<string> lines = new(), errors = new();
    private readonly HashSet<string> heard = [];
    private readonly Runtime runtime;
    private readonly PlaytestOptions options;
    private bool hasFailed;

    private Playtest(PlaytestOptions options)
    {
        this.options = options;
        Host = new HeadlessHost
        {
            Device = new DeviceFacts(options.Platform, "playtest"),
            Preferences = options.Preferences,
            BatteryLevel = options.BatteryLevel,
            Display = { Size = options.Size },
        };
        if (options.SafeArea is { } safeArea) Host.Display.SafeArea = safeArea;

        Sandbox = new SandboxServers(options.Sandbox);
        Host.Browser = url => Sandbox.Identity.Follow(url);
        Dialogs = Sandbox.Identity.DialogsOn(options.Platform);
        runtime = new Runtime(Host);
        Log.Written += Record;
        Mixer.Current.Started += sound => heard.Add(Path.GetFileName(sound.Event.Path));
    }

    public HeadlessHost Host { get; }

    public SandboxServers Sandbox { get; }

    public NativeDialogs Dialogs { get; }

    public World World => Sandbox.World;

    /// <summary>The player's character as the server has it.</summary>
    public Hero Hero => World.Player;

    public IEnumerable<string> LogLines => lines;

    public bool HasQuit => runtime.HasQuit;

    /// <summary>The game has just been started; no frame has run.</summary>
    public static Playtest AtLaunch(PlaytestOptions? options = null) => Start(options, _ => { });

    /// <summary>Loading is over.</summary>
    public static Playtest AtTitle(PlaytestOptions? options = null) => Start(options, play => play.WaitForTitle());

    /// <summary>The character stands at the spawn.</summary>
    public static Playtest InWorld(PlaytestOptions? options = null) => Start(options, play =>
    {
        play.Host.Preferences.Set(PolicyUI.ACCEPTED_KEY, 1);
        play.WaitForTitle();
        play.EnterWorld();
    });

    /// <summary>
    /// From the title into the world over the real wire, but past the sign-in windows, which have playtests of their own.
    /// </summary>
    public void EnterWorld()
    {
        var login = new LoginRequest("playtest", Game.game.deviceID);
        int replies = Sent(PacketType.LOGIN_REQUEST);
        Game.loginTo(new ConnectGameUI.LoginServer("127.0.0.1", Sandbox.LoginPort), () => Network.send(login));
        Until(() => Sent(PacketType.LOGIN_REQUEST) > replies && Game.game.gameServers.Count > 0);

        Network.send(new GameServerLoginRequest(Game.game.gameServers.Keys.First(), options.CharacterId));
        WaitForWorld();
    }

    /// <summary>Until the player is dressed, the NPCs in view have loaded and the connect screen has gone.</summary>
    public void WaitForWorld()
    {
        Until(() => Game.game.isGameInitialized && !ConnectGameUI.ui.isOpen);
        Seconds(0.2f + options.Sandbox.Latency / 1000f);
        WaitForNpcs();
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Host.Advance(Clock.Step);
            runtime.RunFrame();
            Sandbox.Advance(1000.0 / FramesPerSecond);
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * FramesPerSecond));

    /// <summary>Long enough for a request to be answered and for the next viewport to arrive.</summary>
    public void Settle() => Seconds(0.15f + options.Sandbox.Latency / 1000f);

    /// <summary>
    /// Runs frames until the condition holds, and fails if it does not within some seconds of game time, or at once when an
    /// error is logged after that. A test that expects an error takes it before waiting for what follows it.
    /// </summary>
    public void Until(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = new Stopwatch();
        for (int frame = 0; ;)
        {
            // Seen before the condition is asked, so that an error which makes the condition true does not fail it.
            bool hasErrors = !errors.IsEmpty;
            if (condition()) return;

            // Threads do not run on the hand-turned clock, so the last frames are spread over real time.
            if (++frame > seconds * FramesPerSecond)
            {
                waited.Start();
                if (waited.Elapsed > Patience || hasErrors) Fail($"Never came true: {what}\n{string.Join('\n', errors)}");
                Thread.Sleep(Patience / 600);
            }
            Frames();
        }
    }

    /// <summary>How many requests of this kind have reached the servers.</summary>
    public int Sent(PacketType id) => Sandbox.Received(id).Count();

    /// <summary>Renders the next frame into artifacts/screens, as NAME.png or, on a phone, NAME.phone.png.</summary>
    public void Screenshot(string name)
    {
        Frames();
        Screenshots.Save(name + options.Platform switch
        {
            Platform.Android => ".phone",
            Platform.IPhone => ".iphone",
            _ => "",
        });
    }

    /// <summary>The oldest logged error, which then no longer fails the test.</summary>
    public string TakeError()
    {
        Until(() => !errors.IsEmpty);
        errors.TryDequeue(out string? error);
        return error ?? "";
    }

    /// <summary>Empties the log, and returns the errors that it held.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [];
        while (errors.TryDequeue(out string? error)) taken.Add(error);
        lines.Clear();
        return taken;
    }

    public void Dispose()
    {
        runtime.Dispose();
        Log.Written -= Record;
        Sandbox.Dispose();

        // A failed wait has named the errors already, and its own message must not be lost to theirs.
        if (!errors.IsEmpty && !hasFailed) Assert.Fail("Logged: " + string.Join('\n', errors.Distinct().Take(5)));
    }

    private static Playtest Start(PlaytestOptions? options, Action<Playtest> arrive)
    {
        var play = new Playtest(options ?? new PlaytestOptions());
        try
        {
            MossgraveClient.start(play.options.Settings(play.Sandbox.Settings), play.Dialogs);
            arrive(play);
            return play;
        }
        catch
        {
            play.Dispose();
            throw;
        }
    }

    private void WaitForTitle()
    {
        UntilLoaded(() => Instance<Game>.Current is { hasLoadedAssets: true });
        Frames(2);
    }

    private void WaitForNpcs() => UntilLoaded(() => !Game.game.npcEntities.ContainsValue(null));

    /// <summary>
    /// Runs frames with the clock stopped, so that a slow disk or a busy machine does not change what happens next.
    /// </summary>
    private void UntilLoaded(Func<bool> isLoaded)
    {
        for (var waited = Stopwatch.StartNew(); !isLoaded(); Thread.Sleep(1))
        {
            if (waited.Elapsed > LoadingPatience || HasQuit) Fail($"Loading never ended.\n{string.Join('\n', errors)}");
            runtime.RunFrame();
        }
    }

    [DoesNotReturn]
    private void Fail(string message)
    {
        hasFailed = true;
        Assert.Fail(message);
    }

    private void Record(LogLevel level, string message)
    {
        lines.Enqueue(message);
        if (level == LogLevel.Error || message.StartsWith("Missing sound", StringComparison.Ordinal)) errors.Enqueue(message);
    }
}
