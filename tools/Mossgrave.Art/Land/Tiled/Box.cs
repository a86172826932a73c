namespace Mossgrave.Art.Land;

/// <summary>A rectangle of pixels or cells, y down.</summary>
internal readonly record struct Box(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public IEnumerable<(int X, int Y)> Cells()
    {
        for (int y = Y; y < Bottom; y++)
            for (int x = X; x < Right; x++)
                yield return (x, y);
    }
}
