namespace Mossgrave.Engine.Audio;

/// <summary>How an event plays. See docs/content/sounds.md.</summary>
public sealed record SoundSettings
{
    public bool Loop { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>Seconds.</summary>
    public float FadeOut { get; init; } = 0.08f;

    /// <summary>The distance from the listener at which a sound attached to an object can no longer be heard.</summary>
    public float Range { get; init; } = 280;

    /// <summary>The share by which the pitch may stray, chosen at each start.</summary>
    public float PitchVariety { get; init; }

    /// <summary>The parameter whose value is a position in <see cref="Variants"/>.</summary>
    public string? Parameter { get; init; }

    /// <summary>The names of the recordings; when absent, there is one, named like the event.</summary>
    public string[]? Variants { get; init; }
}
