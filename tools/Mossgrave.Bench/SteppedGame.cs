/*
 * Runs the client and the sandbox in turn: RunFrame advances the host's clock, times one client
 * frame, then moves the servers by the same step. During the frame the runtime calls Render, whose
 * timestamp separates recording from the whole. The constructor uses this same loop to sign in and
 * enter the world, so a new instance is ready to be measured. An error that the client logs is
 * kept by NoteError and thrown by RunFrame.
 */
namespace Mossgrave.Bench;

/// <summary>The client on a hand-turned clock, in step with a sandbox. Only the client's frames are timed.</summary>
internal sealed class SteppedGame : IRenderer, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly SandboxServers servers = new(new SandboxOptions { RecordsRequests = false });
    private readonly HeadlessHost host;
    private readonly Runtime runtime;
    /// <summary>
    /// Set by Render and read by RunFrame, which relies on Render being called within the frame.
    /// </summary>
    private long listFinishedAt;
    private volatile string? error;

    public SteppedGame(IAudioOutput? audio)
    {
        Log.Written += NoteError;
        host = new HeadlessHost { Renderer = this, Audio = audio, Display = { Size = Bench.Screen.Size } };
        // Accepted before the runtime exists, since nobody is here to press the policy's button.
        host.Preferences.Set(PolicyUI.ACCEPTED_KEY, 1);
        runtime = new Runtime(host);
        MossgraveClient.start(servers.Settings);
        RunUntil(() => Instance<SplashScreen>.Current is { isOpen: true });

        SplashScreen.LoginToGame(Game.game.firebaseToken = "bench");
        RunUntil(() => Game.game.gameServers.Count > 0);
        Script.EnterWorld();
        // An NPC's key can be present while its entity is still null, so the wait covers that too.
        RunUntil(() => Game.game.isGameInitialized && !ConnectGameUI.ui.isOpen && !Game.game.npcEntities.ContainsValue(null));
    }

    public World World => servers.World;

    /// <summary>Where the frames are drawn; without one they are only recorded.</summary>
    public Screen? Screen { get; set; }

    /// <summary>While set, the servers stand still and no message arrives.</summary>
    public bool IsSilent { get; set; }

    public FrameCost RunFrame()
    {
        host.Advance(Clock.Step);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        runtime.RunFrame();
        // The first time ends when Render receives the list; the second covers the whole frame,
        // including drawing if Screen is set. The bytes are those allocated on this thread only.
        var cost = new FrameCost(
            Stopwatch.GetElapsedTime(start, listFinishedAt).TotalMilliseconds,
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes);

        // The servers move after the cost is taken, so their work is not in it.
        if (!IsSilent)
            servers.Advance(Clock.Step * 1000.0);
        return error is null ? cost : throw new InvalidOperationException($"The client logged an error: {error}");
    }

    public void RunUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException("The game never reached the scene to be measured.");
            RunFrame();
        }
    }

    void IRenderer.Render(DrawList frame, DyeTable dyes)
    {
        listFinishedAt = Stopwatch.GetTimestamp();
        Screen?.Show(frame, dyes);
    }

    public void Dispose()
    {
        runtime.Dispose();
        servers.Dispose();
        Log.Written -= NoteError;
    }

    private void NoteError(LogLevel level, string message)
    {
        // The first error is kept and never cleared, so each later RunFrame throws as well.
        if (level == LogLevel.Error)
            error ??= message;
    }
}
