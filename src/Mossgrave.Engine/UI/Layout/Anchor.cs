namespace Mossgrave.Engine.UI;

/// <summary>The corners, edge middles and centre of a rectangle, row by row.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
