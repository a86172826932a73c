using System.Diagnostics;

namespace Mossgrave.Client.Tests;

/// <summary>How much of everything the game holds.</summary>
internal sealed record Footprint(int SceneObjects, int Behaviours, int Widgets, int Sounds, int Threads, long Heap)
{
    /// <summary>The runtime starts and ends a few threads of its own.</summary>
    private const int SpareThreads = 3;

    /// <summary>How long the pool's thread count must hold still, and how long it is given to, in real time.</summary>
    private static readonly TimeSpan Stillness = TimeSpan.FromMilliseconds(200), MostSettling = TimeSpan.FromSeconds(10);

    /// <summary>Room for the runtime's caches and pools; a kilobyte lost at each of 200 openings exceeds it.</summary>
    private const int SpareBytes = 192 * 1024;

    /// <param name="sounds">Every sound instance that has been started; those that nothing holds any more are taken out.</param>
    public static Footprint Of(Playtest play, List<WeakReference> sounds)
    {
        play.Linger(5);
        Assert.Empty(play.TakeErrors());
        DropRecords(play);
        GC.GetTotalMemory(forceFullCollection: true);
        sounds.RemoveAll(sound => !sound.IsAlive);
        sounds.TrimExcess();

        SettleThreadPool();
        using var process = Process.GetCurrentProcess();
        // Besides the one-shots still sounding, these are not counted: the sound manager's shared instance of each event,
        // made at the start whether the event is ever heard or not (a long run hears more events, such as a death among
        // the wolves, and holds no more for it), and the one-shots that ended since its last sweep (each second), which
        // the next sweep lets go.
        var manager = SoundManager.manager;
        var uncounted = manager.eventInstances.Values
            .Concat(manager.independentInstances.Where(sound => sound.State == PlaybackState.Stopped))
            .ToHashSet();
        var behaviours = EnduranceSteps.SceneObjects.SelectMany(found => found.Behaviours);
        return new Footprint(
            EnduranceSteps.SceneObjects.Count(),
            behaviours.Count(),
            behaviours.OfType<Canvas>().Sum(canvas => canvas.Root?.Tree().Count() ?? 0),
            sounds.Select(sound => sound.Target).OfType<SoundInstance>().Distinct()
                .Count(sound => IsKept(sound) && !uncounted.Contains(sound)),
            process.Threads.Count,
            GC.GetTotalMemory(forceFullCollection: true));
    }

    /// <summary>
    /// A sound that plays once and is still sounding ends by itself, and how many a busy machine is in the middle of
    /// depends on its timing; a loop, or a sound that ended but is still held, is kept.
    /// </summary>
    private static bool IsKept(SoundInstance sound) => sound.State == PlaybackState.Stopped || sound.Event.Settings.Loop;

    public bool HasMoreHeapThan(Footprint before) => Heap > before.Heap + SpareBytes;

    /// <summary>
    /// Whether what can take one step on a busy machine grew: the pool adds threads for work that waits, and they stay a
    /// while; a sound that a late answer started may still be playing; the runtime refills its buffer pools by the clock.
    /// </summary>
    public bool HasSteppedOver(Footprint before) =>
        HasMoreHeapThan(before) || Threads > before.Threads + SpareThreads || Sounds > before.Sounds;

    /// <summary>This footprint, with each of what may take one step raised to where <paramref name="later"/> stands.</summary>
    public Footprint SteppedTo(Footprint later) => this with
    {
        Heap = Math.Max(Heap, later.Heap),
        Threads = Math.Max(Threads, later.Threads),
        Sounds = Math.Max(Sounds, later.Sounds),
    };

    public void AssertNoMoreThan(Footprint before) => Assert.True(
        SceneObjects <= before.SceneObjects && Behaviours <= before.Behaviours && Widgets <= before.Widgets
        && !HasSteppedOver(before),
        $"Grew from\n{before} to\n{this}");

    /// <summary>
    /// Waits until the pool has no work waiting and keeps the same number of threads for a while. A task that never ends
    /// holds a thread of the pool, and the pool makes another for the work that waits behind it.
    /// </summary>
    private static void SettleThreadPool()
    {
        var settling = Stopwatch.StartNew();
        var still = Stopwatch.StartNew();
        int threads = ThreadPool.ThreadCount;
        while (still.Elapsed < Stillness && settling.Elapsed < MostSettling)
        {
            Thread.Sleep(Stillness / 10);
            if (ThreadPool.ThreadCount == threads && ThreadPool.PendingWorkItemCount == 0) continue;
            threads = ThreadPool.ThreadCount;
            still.Restart();
        }
    }

    /// <summary>The stand-ins share the heap with the game, and write down every sign-in for the tests to read.</summary>
    private static void DropRecords(Playtest play)
    {
        play.Sandbox.Site.Calls.Clear();
        play.Sandbox.Identity.Secrets.Clear();
        play.Host.OpenedUrls.Clear();
    }
}
