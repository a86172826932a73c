namespace Mossgrave.Engine.Hosting;

/// <summary>Turns the host's running time into frame lengths and fixed steps.</summary>
internal sealed class FrameTimer(TimeSpan start)
{
    /// <summary>After a stall the game catches up by this many seconds at most.</summary>
    private const double LongestFrame = 0.25;

    /// <summary>
    /// A frame this near to a whole number of steps counts as exactly that, or jitter would make walking judder.
    /// </summary>
    private const double Jitter = 0.003;

    private TimeSpan last = start;
    private double frameLength, unstepped;

    public float Delta { get; private set; }

    public double Seconds { get; private set; }

    public long Frame { get; private set; }

    public void BeginFrame(TimeSpan now)
    {
        frameLength = Math.Clamp((now - last).TotalSeconds, 0, LongestFrame);
        last = now;

        double wholeSteps = Math.Round(frameLength / Clock.Step) * Clock.Step;
        if (wholeSteps > 0 && Math.Abs(frameLength - wholeSteps) < Jitter) frameLength = wholeSteps;

        unstepped += frameLength;
        Seconds += frameLength;
        Delta = (float)frameLength;
        Frame++;
    }

    public bool TakeStep()
    {
        bool due = unstepped >= Clock.Step - 1e-9;
        if (due) unstepped -= Clock.Step;
        Delta = due ? Clock.Step : (float)frameLength;
        return due;
    }
}
