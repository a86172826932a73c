namespace Mossgrave.Engine.Sdl;

/// <summary>
/// Works out how long to sleep between frames. It aims at deadlines, so neither oversleeping once nor a frame a little late
/// lowers the rate: the next frames rest less. After a stall of more than a frame it starts afresh rather than racing.
/// </summary>
internal sealed class FramePacer
{
    // Even "no limit" has one: a hidden window, or a driver without vertical sync, would otherwise spin.
    private const int HighestRate = 240;

    private TimeSpan deadline;

    public TimeSpan TimeToRest(TimeSpan now, int targetRate)
    {
        var period = TimeSpan.FromSeconds(1.0 / (targetRate is > 0 and < HighestRate ? targetRate : HighestRate));
        deadline += period;
        if (now - deadline > period)
            deadline = now;
        return deadline > now ? deadline - now : TimeSpan.Zero;
    }
}
