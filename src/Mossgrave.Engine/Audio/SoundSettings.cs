namespace Mossgrave.Engine.Audio;

/// <summary>How an event plays. See docs/content/sounds.md.</summary>
/// <remarks>
/// Its properties have setters, not init accessors: the generated JSON reader gives an init-only property that the file
/// leaves out the type's zero, not its default.
/// </remarks>
public sealed record SoundSettings
{
    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Seconds.</summary>
    public float FadeOut { get; set; } = 0.08f;

    /// <summary>The distance from the listener at which a sound attached to an object can no longer be heard.</summary>
    public float Range { get; set; } = 280;

    /// <summary>The share by which the pitch may stray, chosen at each start.</summary>
    public float PitchVariety { get; set; }

    /// <summary>The parameter whose value is a position in <see cref="Variants"/>.</summary>
    public string? Parameter { get; set; }

    /// <summary>The names of the recordings; when absent, there is one, named like the event.</summary>
    public string[]? Variants { get; set; }
}
