namespace Mossgrave.Engine.UI;

/// <summary>With <see cref="BoxGap"/> the sprites are a box beside the content; without, a face behind it, as on a tab.</summary>
public sealed record ToggleStyle(StateSprites Off, StateSprites On)
{
    public float? BoxGap { get; init; }

    public Insets Padding { get; init; }

    /// <summary>The content's opacity while the toggle is disabled.</summary>
    public float DisabledAlpha { get; init; } = 1;
}
