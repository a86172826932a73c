namespace Mossgrave.Engine.Graphics;

/// <summary>A rectangle of whole pixels, counted from the top left of a picture.</summary>
public readonly record struct Region(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;
}
