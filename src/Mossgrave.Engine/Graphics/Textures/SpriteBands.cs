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

    /// <summary>
    /// What one more quad costs, in texels at a zoom of 4, the game's at 1280x720. The driver's rasteriser threads fill a quad's
    /// pixels side by side, but the main thread sets up each quad alone, about 4 µs, even where the frame draws only what
    /// changed and the band spares nothing; so a band must spare several times what 4 µs of filling costs.
    /// </summary>
    public const int QuadTexels = 64;

    /// <summary>The zoom, across times down, under which bands spare too few pixels for their quads.</summary>
    public const float LeastZoomSquared = 9;

    /// <summary>A picture whose best bands are more is cut with dearer quads, as a few wide bands do nearly as well.</summary>
    public const int MostBands = 6;

    /// <summary>The bands from the region's top left, top first, that cost least, or none where the whole box does.</summary>
    public static Box[]? Find(Bitmap picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        if (width * height < FewestTexels)
            return null;

        Span<(int Start, int End)> rows = height <= 1024 ? stackalloc (int, int)[height] : new (int, int)[height];
        for (var y = 0; y < height; y++)
        {
            // An empty row widens no band.
            var (start, end) = picture.VisibleColumns(y);
            rows[y] = end > start ? (start, end) : (width, 0);
        }

        // A band costs its box and a quad; should that give too many, quads are made dearer until it does not.
        var cost = new int[height + 1];
        var from = new int[height + 1];
        var bands = new List<Box>();
        for (var quad = QuadTexels; ; quad *= 2)
        {
            for (var i = 1; i <= height; i++)
            {
                var (best, bestFrom) = (int.MaxValue, 0);
                var (left, right) = (width, 0);
                for (var a = i - 1; a >= 0; a--)
                {
                    (left, right) = (Math.Min(left, rows[a].Start), Math.Max(right, rows[a].End));

                    // An empty band needs no quad.
                    var total = cost[a] + (right > left ? quad + (right - left) * (i - a) : 0);
                    if (total < best)
                        (best, bestFrom) = (total, a);
                }

                (cost[i], from[i]) = (best, bestFrom);
            }

            bands.Clear();
            for (var i = height; i > 0; i = from[i])
            {
                var (left, right) = (width, 0);
                for (var y = from[i]; y < i; y++)
                    (left, right) = (Math.Min(left, rows[y].Start), Math.Max(right, rows[y].End));
                if (right > left)
                    bands.Add(new Box(new Vector2(left, from[i]), new Vector2(right, i)));
            }

            if (bands.Count <= MostBands)
                break;
        }

        if (bands.Count == 1 && bands[0] == new Box(Vector2.Zero, new Vector2(width, height)))
            return null;

        bands.Reverse();
        return [.. bands];
    }
}
