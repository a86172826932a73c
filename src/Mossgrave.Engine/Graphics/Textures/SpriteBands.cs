namespace Mossgrave.Engine.Graphics;

/// <summary>
/// Cuts a picture's rows into a few bands, each as wide as the visible pixels of its rows. Software OpenGL fills an empty
/// texel as dearly as any other, and a tree's crown or a roof leaves a third of its trimmed box empty; each band costs the
/// driver a quad of its own, so a band is cut off only where it spares more pixels than a quad costs.
/// </summary>
internal static class SpriteBands
{
    /// <summary>Pictures smaller than this (glyphs, shadows, most parts) are always drawn whole.</summary>
    public const int FewestTexels = 512;

    /// <summary>What one more quad costs the driver, in texels drawn at the smallest zoom that shows bands.</summary>
    public const int QuadTexels = 16;

    /// <summary>The smallest zoom, across and down multiplied, at which bands spare more than their quads cost.</summary>
    public const float LeastZoomSquared = 9;

    public const int MostBands = 6;

    /// <summary>The fewest bands that spare the most, or none where the whole box is as good.</summary>
    public static Box[]? Find(Bitmap picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        if (width * height < FewestTexels)
            return null;

        Span<(int Start, int End)> rows = height <= 1024 ? stackalloc (int, int)[height] : new (int, int)[height];
        for (var y = 0; y < height; y++)
            rows[y] = picture.VisibleColumns(y);

        // cost[k, i]: the least that rows 0 to i cost in k quads at most; from[k, i]: where the last band starts.
        var stride = height + 1;
        var cost = new int[(MostBands + 1) * stride];
        var from = new int[(MostBands + 1) * stride];
        for (var i = 1; i <= height; i++)
        {
            for (var k = 0; k <= MostBands; k++)
            {
                var (best, bestFrom) = (int.MaxValue, -1);
                var (left, right) = (width, 0);
                for (var a = i - 1; a >= 0; a--)
                {
                    if (rows[a].End > rows[a].Start)
                        (left, right) = (Math.Min(left, rows[a].Start), Math.Max(right, rows[a].End));

                    // An empty band needs no quad.
                    var isEmpty = right <= left;
                    if (!isEmpty && k == 0)
                        break;

                    var before = cost[(isEmpty ? k : k - 1) * stride + a];
                    if (before == int.MaxValue)
                        continue;

                    var total = before + (isEmpty ? 0 : QuadTexels + (right - left) * (i - a));
                    if (total < best)
                        (best, bestFrom) = (total, a);
                }

                (cost[k * stride + i], from[k * stride + i]) = (best, bestFrom);
            }
        }

        var bands = new List<Box>();
        for (int i = height, k = MostBands; i > 0;)
        {
            var a = from[k * stride + i];
            var (left, right) = (width, 0);
            for (var y = a; y < i; y++)
            {
                if (rows[y].End > rows[y].Start)
                    (left, right) = (Math.Min(left, rows[y].Start), Math.Max(right, rows[y].End));
            }

            if (right > left)
            {
                bands.Add(new Box(new Vector2(left, a), new Vector2(right, i)));
                k--;
            }

            i = a;
        }

        if (bands.Count == 1 && bands[0] == new Box(Vector2.Zero, new Vector2(width, height)))
            return null;

        bands.Reverse();
        return [.. bands];
    }
}
