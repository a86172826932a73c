namespace Mossgrave.Engine.Graphics;

/// <summary>Where a partly filled sprite starts. The round fills sweep from twelve o'clock.</summary>
public enum FillFrom
{
    Left,
    Right,
    Top,
    Bottom,
    Clockwise,
    Anticlockwise,
}
