/*
 * Adds and subtracts grid places axis by axis, with no check against any bounds.
 */
namespace Mossgrave.Engine;

/// <summary>A place on a grid.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);
}
