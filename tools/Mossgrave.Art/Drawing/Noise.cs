namespace Mossgrave.Art;

/// <summary>Randomness that is the same on every run and machine.</summary>
internal static class Noise
{
    /// <summary>A value in [0, 1) that is unrelated to its neighbours'.</summary>
    public static float At(int x, int y, int seed = 0)
    {
        uint hash = unchecked((uint)(x * 374761393 + y * 668265263 + seed * 1442695041));
        hash = (hash ^ (hash >> 13)) * 1274126177u;
        hash = (hash ^ (hash >> 16)) * 2246822519u;
        return ((hash ^ (hash >> 15)) >> 8) / (float)(1 << 24);
    }

    /// <summary>A value in [0, 1) that changes gradually, over about one unit.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        float across = Ease(x - left), down = Ease(y - top);
        float Row(int row) => At(left, row, seed) * (1 - across) + At(left + 1, row, seed) * across;
        return Row(top) * (1 - down) + Row(top + 1) * down;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
