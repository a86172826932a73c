using System.Collections.Concurrent;

namespace Mossgrave.Engine.Tests;

/// <summary>The engine on a headless host. An error in the log fails the test unless the test takes it.</summary>
public sealed class TestRun : IDisposable
{
    private readonly ConcurrentQueue<string> errors = new();

    public TestRun(HeadlessHost? host = null)
    {
        Log.Written += Record;
        Host = host ?? new HeadlessHost();
        Runtime = new Runtime(Host);
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime { get; }

    public void Frames(int count = 1, double seconds = Clock.Step)
    {
        for (int i = 0; i < count; i++)
        {
            Host.Advance(seconds);
            Runtime.RunFrame();
        }
    }

    /// <summary>Runs one frame with these events in it.</summary>
    public void Input(params InputEvent[] events)
    {
        foreach (InputEvent input in events) Host.Inject(input);
        Frames();
    }

    public string TakeError() =>
        errors.TryDequeue(out string? error) ? error : throw new InvalidOperationException("No error was logged.");

    /// <summary>What the main thread allocates in some frames, after a few to warm up.</summary>
    public long BytesAllocatedBy(int frames)
    {
        Frames(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= Record;
        if (!errors.IsEmpty) Assert.Fail("Logged: " + string.Join('\n', errors));
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error) errors.Enqueue(message);
    }
}
