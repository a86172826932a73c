namespace Mossgrave.Engine.Animation;

public sealed partial class Animator
{
    private const float PlayingWeight = 0.5f;

    private readonly Binding[] bindings;
    private bool isBound;
    private int nextEvent;

    /// <summary>The frames of the clip, from the first up to the second, over which the last pose stays as it is.</summary>
    private (float From, float Until) posed;

    /// <summary>Counts the clips begun, which tells whether an event's listener has played something else.</summary>
    private int beginnings;

    /// <summary>The clip that the state has chosen, after overrides.</summary>
    public Clip? Clip { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>False once a clip that does not loop has reached its end.</summary>
    public bool IsPlaying { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Counts the poses written, so that what follows the animated objects can tell when they may have changed.</summary>
    public int Poses { get; private set; }

    /// <summary>Writes the current moment of the clip to its targets now, running or not.</summary>
    public void Pose()
    {
        if (Clip is not { } clip)
            return;

        Poses++;
        foreach (var track in clip.Tracks)
            track(Time);

        var frame = Time * clip.FramesPerSecond;
        posed = clip.Tracks.Count > 0 ? (frame, frame) : (float.NegativeInfinity, float.PositiveInfinity);
        Bind();
        foreach (ref readonly var channel in clip.Channels.AsSpan())
        {
            ref readonly var binding = ref bindings[channel.Target];
            if (binding.Target is not { } target || GetLayerWeight(channel.Layer) < PlayingWeight)
                continue;

            channel.Write(target, binding.Renderer, frame);
            var (from, until) = channel.Curve.Holding(frame);
            posed = (MathF.Max(posed.From, from), MathF.Min(posed.Until, until));
        }
    }

    protected override void OnEnable()
    {
        // The object may still be under construction, so look for its children again when the frame animates.
        if (IsPlaying)
            Pose();
        isBound = false;
        Unpose();
    }

    protected override void OnAnimate()
    {
        if (Clip is not { } clip)
            return;

        if (IsPlaying)
            Advance(clip, Clock.Delta * Speed);
        else if (clip.Tracks.Count == 0)
            Pose(); // Scene objects hold their last pose; widgets are handed back to their code.
    }

    private void Begin(Clip? clip)
    {
        (Clip, Time, nextEvent, IsPlaying) = (clip, 0, 0, clip is not null);
        beginnings++;
        Unpose();
    }

    /// <summary>The next moment is posed whatever it is, since what the last pose wrote may no longer be what it would write.</summary>
    private void Unpose() => posed = (0, 0);

    private void Advance(Clip clip, float seconds)
    {
        var overshoot = Time + seconds - clip.Seconds;
        if (!MoveTo(clip, Math.Min(Time + seconds, clip.Seconds)) || overshoot < 0)
            return;

        if (clip.Loops && clip.Seconds > 0)
        {
            nextEvent = 0;
            MoveTo(clip, overshoot % clip.Seconds);
            return;
        }

        IsPlaying = false;
        if (clip.Next is { } next)
            Play(next);
    }

    /// <summary>Poses the clip and raises the events passed on the way. False if a listener played something else.</summary>
    private bool MoveTo(Clip clip, float time)
    {
        // Frames step, so most moments write what the last pose did: those are not posed again.
        Time = time;
        var frame = time * clip.FramesPerSecond;
        if (frame < posed.From || frame >= posed.Until)
            Pose();

        var begun = beginnings;
        while (begun == beginnings && nextEvent < clip.Events.Count && clip.Events[nextEvent].Seconds <= time)
        {
            var (_, name, action) = clip.Events[nextEvent++];
            (name is null ? action : listeners.GetValueOrDefault(name))?.Invoke();
        }

        return begun == beginnings;
    }

    private void Bind()
    {
        for (var i = 0; i < bindings.Length; i++)
            if (!isBound || bindings[i].IsStale)
                bindings[i] = new Binding(Owner, Animations.Targets[i]);
        isBound = true;
    }
}
