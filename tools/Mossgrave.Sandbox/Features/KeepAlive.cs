/*
 * Sends a ping every two seconds, queues its send time, and on each answer reports the elapsed
 * milliseconds back to the client.
 */
namespace Mossgrave.Sandbox;

/// <summary>Pings the client now and then, and tells it how long its answer took.</summary>
public sealed class KeepAlive : Feature
{
    private const int IntervalMilliseconds = 2000;

    private readonly Queue<double> unanswered = new();
    private long nextPing;

    public KeepAlive(World world) : base(world) => On(PacketType.PONG, _ => ReportRoundTrip());

    protected internal override void OnSpawn()
    {
        unanswered.Clear();
        // The first ping comes after half an interval, one second into the session.
        nextPing = World.Now + IntervalMilliseconds / 2;
    }

    protected internal override void OnStep()
    {
        if (World.Now < nextPing)
            return;

        nextPing = World.Now + IntervalMilliseconds;
        unanswered.Enqueue(World.Link.Now);
        Send(new Message(PacketType.PING));
    }

    private void ReportRoundTrip()
    {
        // Answers are matched to the oldest ping; one with no ping waiting is ignored. The time is
        // capped at 32767 to fit a short.
        if (unanswered.TryDequeue(out double sentAt))
            Send(new Message(PacketType.PONG).Short((int)Math.Min(Math.Round(World.Link.Now - sentAt), short.MaxValue)));
    }
}
