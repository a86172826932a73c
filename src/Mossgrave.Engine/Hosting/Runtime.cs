using System.Collections.Concurrent;

namespace Mossgrave.Engine.Hosting;

/// <summary>One run of the engine on a host. It owns the order of a frame and every service's state.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<IFrameSystem> systems = [];
    private readonly Stack<Action> releases = new();
    private readonly Scheduler scheduler;
    private readonly InputQueue input;

    public Runtime(IHost host)
    {
        if (current is not null) throw new InvalidOperationException("Another runtime is still running.");
        current = this;
        Host = host;
        Timer = new FrameTimer(host.Elapsed);
        scheduler = Service<Scheduler>();
        input = Service<InputQueue>();
        Service<Compositor>();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("The engine is not running.");

    public IHost Host { get; }

    /// <summary>Set once the game or the user has asked to quit; the host then stops running frames.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>While the game sets this, a callback that throws ends the run: what was being loaded would never come.</summary>
    public bool IsLoading { get; set; }

    /// <summary>The first failure while <see cref="IsLoading"/>. The game quits at the start of the frame after it.</summary>
    public Exception? LoadFailure { get; private set; }

    internal FrameTimer Timer { get; }

    /// <summary>This run's one <typeparamref name="T"/>, made on first use and disposed with the run.</summary>
    public static T Service<T>() where T : class, new() => Slot<T>.Value ?? Current.Create<T>();

    /// <summary>Runs the work on the main thread at the start of the next frame. Any thread may post.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    public void RunFrame()
    {
        Timer.BeginFrame(Host.Elapsed);
        RunPosted();
        input.Read(Host);
        if (!HasQuit) RunSystems(FramePhase.Input);

        // Behaviours have been told that it is over, and have closed what a frame would use.
        if (HasQuit) return;

        while (Timer.TakeStep()) scheduler.Call(Callback.Step);
        scheduler.Call(Callback.Frame);
        scheduler.ResumeRoutines(atEndOfFrame: false);
        scheduler.Call(Callback.Animate);
        scheduler.Call(Callback.LateFrame);
        RunSystems(FramePhase.Layout);
        RunSystems(FramePhase.Draw);
        scheduler.ResumeRoutines(atEndOfFrame: true);
        scheduler.FinishDestruction();
        RunSystems(FramePhase.End);
        Stage.LoadPendingScene();
    }

    /// <summary>Tells every behaviour that the game is ending, once.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        HasQuit = true;
        scheduler.Call(Callback.Quit);
    }

    public void Dispose()
    {
        if (current != this) return;
        Quit();
        Stage.Clear(persistentToo: true);
        while (releases.TryPop(out Action? release)) release();
        current = null;
    }

    internal void GiveUp(Exception failure)
    {
        LoadFailure ??= failure;
        Post(Quit);
    }

    private T Create<T>() where T : class, new()
    {
        lock (releases)
        {
            if (Slot<T>.Value is { } existing) return existing;

            var service = new T();
            if (service is IFrameSystem system) systems.Add(system);
            releases.Push(() =>
            {
                (service as IDisposable)?.Dispose();
                Slot<T>.Value = null;
            });
            return Slot<T>.Value = service;
        }
    }

    private void RunPosted()
    {
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out Action? work); waiting--) Guard.Run(work);
    }

    private void RunSystems(FramePhase phase)
    {
        for (int i = 0; i < systems.Count; i++)
        {
            try
            {
                systems[i].Run(phase);
            }
            catch (Exception failure)
            {
                Guard.Report(failure);
            }
        }
    }

    private static class Slot<T> where T : class
    {
        public static T? Value;
    }
}
