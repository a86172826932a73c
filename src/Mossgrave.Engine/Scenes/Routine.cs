/*
 * Steps through an iterator, going on whenever the Wait it last yielded is over. Scheduler calls
 * Advance once to begin and ResumeIfDue from then on. It runs only while its owner is live and
 * keeps the epoch noted here at construction.
 */
namespace Mossgrave.Engine.Scenes;

/// <summary>Work spread over frames. One that throws is logged and ends.</summary>
public sealed class Routine
{
    private readonly Behaviour owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private long waitingSince;
    private bool hasEnded;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
    }

    public bool IsRunning => !hasEnded && owner.IsLive && owner.RoutineEpoch == epoch;

    public void Stop() => hasEnded = true;

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        // Advanced in frame 7, an ordinary wait is looked at again from frame 8; an end-of-frame
        // wait may resume in frame 7 itself.
        if (IsRunning && steps.Current.AtEndOfFrame == atEndOfFrame && (atEndOfFrame || Clock.Frame > waitingSince)) Advance();
    }

    internal void Advance()
    {
        try
        {
            // Before the first step an iterator's Current is the default Wait, due at 0 seconds
            // and without a condition, so starting does not wait.
            if (!IsRunning || !steps.Current.IsOver) return;
            waitingSince = Clock.Frame;
            hasEnded |= !steps.MoveNext();
        }
        catch (Exception failure)
        {
            hasEnded = true;
            Guard.Report(failure);
        }
    }
}
