namespace Mossgrave.Engine.Animation;

/// <summary>A stretch of animation: read from a file, or built in code from tracks that call a delegate.</summary>
public sealed class Clip(string name, float seconds)
{
    public string Name => name;

    public float Seconds => seconds;

    public bool Loops { get; init; }

    /// <summary>The state to play when the clip ends.</summary>
    public string? Next { get; init; }

    internal float FramesPerSecond { get; init; } = 1;

    internal Channel[] Channels { get; init; } = [];

    internal List<Action<float>> Tracks { get; } = [];

    /// <summary>In order of time.</summary>
    internal List<(float Seconds, string? Name, Action? Action)> Events { get; } = [];

    /// <summary>Adds a value that glides from key to key; the keys are in order of time.</summary>
    public Clip Track(Action<float> set, params (float Seconds, float Value)[] keys) =>
        Track(set, new Curve<float>(keys, float.Lerp));

    public Clip Track(Action<Vector2> set, params (float Seconds, Vector2 Value)[] keys) =>
        Track(set, new Curve<Vector2>(keys, Vector2.Lerp));

    public Clip Track(Action<Color> set, params (float Seconds, Color Value)[] keys) =>
        Track(set, new Curve<Color>(keys, Color.Lerp));

    /// <summary>Adds a value that jumps from key to key.</summary>
    public Clip Steps<T>(Action<T> set, params (float Seconds, T Value)[] keys) => Track(set, new Curve<T>(keys));

    public Clip At(float time, Action action) => AddEvent(time, null, action);

    public Clip AtEnd(Action action) => At(seconds, action);

    internal Clip AddEvent(float time, string? eventName, Action? action)
    {
        time = Math.Min(time, seconds);
        Events.Insert(Events.Count(other => other.Seconds <= time), (time, eventName, action));
        return this;
    }

    private Clip Track<T>(Action<T> set, Curve<T> curve)
    {
        Tracks.Add(time => set(curve.At(time)));
        return this;
    }
}
