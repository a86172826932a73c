using System.Diagnostics;

namespace Mossgrave.Sandbox;

/// <summary>Ticks the servers by the wall clock on a thread of its own, until it is disposed.</summary>
public sealed class RealTime : IDisposable
{
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(2);

    /// <summary>After a breakpoint or a suspend, the world goes on from where it was instead of racing to catch up.</summary>
    private const double LongestTickMilliseconds = 250;

    private readonly ManualResetEventSlim stop = new();
    private readonly Thread thread;

    public RealTime(SandboxServers servers)
    {
        thread = new Thread(() => Run(servers)) { Name = "Sandbox", IsBackground = true };
        thread.Start();
    }

    public void Dispose()
    {
        stop.Set();
        thread.Join();
        stop.Dispose();
    }

    private void Run(SandboxServers servers)
    {
        long last = Stopwatch.GetTimestamp();
        while (!stop.Wait(Pause))
        {
            long now = Stopwatch.GetTimestamp();
            try
            {
                servers.Tick(Math.Min(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds, LongestTickMilliseconds));
            }
            catch (Exception failure)
            {
                Log.Error(failure);
            }
            last = now;
        }
    }
}
