using System.Diagnostics;

namespace Mossgrave.Client.Tests;

/// <summary>How much of everything the game holds.</summary>
internal sealed record Footprint(int SceneObjects, int Behaviours, int Widgets, int Sounds, int Threads, long Heap)
{
    /// <summary>The runtime starts and ends a few threads of its own.</summary>
    private const int SpareThreads = 3;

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

        using var process = Process.GetCurrentProcess();
        var behaviours = EnduranceSteps.SceneObjects.SelectMany(found => found.Behaviours);
        return new Footprint(
            EnduranceSteps.SceneObjects.Count(),
            behaviours.Count(),
            behaviours.OfType<Canvas>().Sum(canvas => canvas.Root?.Tree().Count() ?? 0),
            sounds.Select(sound => sound.Target).Distinct().Count(),
            process.Threads.Count - ThreadPool.ThreadCount,
            GC.GetTotalMemory(forceFullCollection: true));
    }

    public bool HasMoreHeapThan(Footprint before) => Heap > before.Heap + SpareBytes;

    public void AssertNoMoreThan(Footprint before) => Assert.True(
        SceneObjects <= before.SceneObjects && Behaviours <= before.Behaviours && Widgets <= before.Widgets
        && Sounds <= before.Sounds && Threads <= before.Threads + SpareThreads && !HasMoreHeapThan(before),
        $"Grew from\n{before} to\n{this}");

    /// <summary>The stand-ins share the heap with the game, and write down every sign-in for the tests to read.</summary>
    private static void DropRecords(Playtest play)
    {
        play.Sandbox.Site.Calls.Clear();
        play.Sandbox.Identity.Secrets.Clear();
        play.Host.OpenedUrls.Clear();
    }
}
