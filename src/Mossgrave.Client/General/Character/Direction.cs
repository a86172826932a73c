namespace Mossgrave.Client;

/// <summary>The way a character faces.</summary>
public enum Direction
{
    South = 0,
    East = 1,
    North = 2,
    West = 3,
}
