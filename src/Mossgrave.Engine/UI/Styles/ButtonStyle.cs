namespace Mossgrave.Engine.UI;

/// <summary>A button is at least as large as its face.</summary>
public sealed record ButtonStyle(StateSprites Face)
{
    /// <summary>No face: a clickable area around any content.</summary>
    public static ButtonStyle Bare { get; } = new(StateSprites.None);

    public Insets Padding { get; init; }

    /// <summary>How far the content sinks while the button is held.</summary>
    public Vector2 PressedShift { get; init; }

    /// <summary>The content's opacity while the button is disabled.</summary>
    public float DisabledAlpha { get; init; } = 1;
}
