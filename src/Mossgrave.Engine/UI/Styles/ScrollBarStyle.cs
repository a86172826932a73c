namespace Mossgrave.Engine.UI;

/// <summary>The look and the measures of a scroll bar.</summary>
public sealed record ScrollBarStyle(Sprite? Track, StateSprites Thumb, float Thickness)
{
    /// <summary>Space between the content and the bar.</summary>
    public float Gap { get; init; } = 2;

    public float MinThumbLength { get; init; } = 12;
}
