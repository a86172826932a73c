namespace Mossgrave.Engine.Scenes;

/// <summary>
/// What a routine yields to say when it wants to go on. Only <see cref="EndOfFrame"/> can resume in the same frame.
/// </summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>After drawing.</summary>
    public static Wait EndOfFrame => new() { AtEndOfFrame = true };

    internal bool AtEndOfFrame { get; private init; }

    private double DueAt { get; init; }

    private Func<bool>? Condition { get; init; }

    internal bool IsOver => Clock.Seconds >= DueAt && (Condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new() { DueAt = Clock.Seconds + (seconds > 0 ? seconds : 0) };

    /// <summary>The condition is asked once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until the task has ended, in whatever way.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
