namespace Mossgrave.Art.Land;

/// <summary>Which corners of a cell a terrain covers, and the rounded shape that follows from them.</summary>
internal readonly record struct Corners(bool TopLeft, bool TopRight, bool BottomLeft, bool BottomRight)
{
    public bool Any => TopLeft || TopRight || BottomLeft || BottomRight;

    public bool All => TopLeft && TopRight && BottomLeft && BottomRight;

    public static Corners Of(int x, int y, Func<int, int, bool> covers) =>
        new(covers(x, y), covers(x + 1, y), covers(x, y + 1), covers(x + 1, y + 1));

    /// <summary>
    /// About 1 deep in the terrain and 0 far from it. Variants differ only away from the cell's sides, so all join.
    /// </summary>
    public float Cover(int x, int y, int variant)
    {
        if (All) return 1;

        float across = Ease(x), down = Ease(y);
        float top = (TopLeft ? 1 - across : 0) + (TopRight ? across : 0);
        float bottom = (BottomLeft ? 1 - across : 0) + (BottomRight ? across : 0);
        float inside = MathF.Sin(MathF.PI * across) * MathF.Sin(MathF.PI * down);
        float wobble = (Noise.Smooth(x / 5f, y / 5f, variant + 11) - 0.5f) * 0.42f * inside;
        return top * (1 - down) + bottom * down + wobble;
    }

    private static float Ease(int pixel)
    {
        float t = Math.Clamp((pixel + 0.5f) / Tile.Size, 0, 1);
        return (t + t * t * (3 - 2 * t)) / 2;
    }
}
