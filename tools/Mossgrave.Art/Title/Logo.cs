/*
 * Builds the logo in layers around one mask: Calligraphy writes the word into a picture, and after
 * that only which of its pixels are clear matters. Thicket is the base, Raised and Moss are drawn
 * over it, and Plant then adds toadstools and flowers in place. The mask and these layers share
 * one size, so coordinates carry over without an offset.
 */
namespace Mossgrave.Art.Title;

/// <summary>The name in raised gold letters, with moss grown over them, on a bed of leaves.</summary>
internal static class Logo
{
    private const int Width = 416, Height = 124, Left = 46, Baseline = 80;
    private const int Relief = 4;

    public static Picture Draw()
    {
        var shape = new Picture(Width, Height);
        Calligraphy.Write(shape, Left, Baseline, Palette.White);

        Picture logo = Thicket().Draw(Raised(shape)).Draw(Moss(shape));
        Plant(logo, shape);
        // Taken after planting, so that leaves, moss and plants cast a shadow as well as the
        // letters.
        Picture shadow = logo.Recoloured(_ => Palette.Night.WithAlpha(90));
        return new Picture(Width, Height).Draw(shadow, 2, 4).Draw(logo);
    }

    /// <summary>Leaves that point away from the word. The inner ones are dark, so that the letters stand out.</summary>
    private static Picture Thicket()
    {
        const int Leaves = 140;
        var centre = new Vector2(Width / 2f, Baseline - 13);
        var radius = new Vector2(178, 29);
        var thicket = new Picture(Width, Height).Ellipse(centre.X, centre.Y, radius.X, radius.Y, Palette.Leaf.Outline);
        foreach (var (size, length, shade) in new[] { (1f, 17f, 2), (0.93f, 15f, 1), (0.7f, 13f, 0) })
        {
            for (int i = 0; i < Leaves; i++)
            {
                // By length alone the ends would be bare, and by angle alone crowded.
                float along = (i / 2 + Noise.At(i, shade, 1)) / (Leaves / 2) * 2 - 1, side = i % 2 * 2 - 1;
                // Leaf 70 starts from 35 / 70 * 2 - 1 = 0, the middle of the upper edge, and leaf
                // 71 lies opposite it on the lower one. Noise shifts each within its step.
                float across = float.Lerp(along, MathF.Sin(along * MathF.PI / 2), 0.7f);
                // A unit vector, which the radius stretches onto the ellipse. The root needs
                // across to stay within -1 and 1.
                var outward = new Vector2(across, side * MathF.Sqrt(1 - across * across));
                // Widening X turns the leaves towards the horizontal.
                float angle = MathF.Atan2(outward.Y, outward.X * 1.6f) + Noise.At(i, shade, 2) - 0.5f;
                Ramp ramp = Noise.At(i, shade, 3) < 0.3f ? Palette.Pine : Palette.Leaf;
                Foliage.Leaf(
                    thicket, centre + outward * radius * size, angle, length * (0.7f + Noise.At(i, shade, 4) / 2), ramp, shade);
            }
        }
        return thicket;
    }

    private static Picture Raised(Picture shape)
    {
        var letters = new Picture(Width, Height);
        // The deepest copy goes first, so that nearer ones cover it. Depths 4 and 3 also move one
        // pixel right, as 4 / 3 and 3 / 3 are 1, while 2 and 1 go straight down.
        for (int depth = Relief; depth > 0; depth--)
            letters.Draw(shape.Recoloured(_ => depth > 2 ? Palette.Wood.Shadow : Palette.Copper.Shadow), depth / 3, depth);

        letters.Draw(Picture.From(Width, Height, (x, y) => shape[x, y].IsClear ? Ink.None : Gilding(shape, x, y)));
        return letters.Outlined(Palette.Night).Outlined(Palette.Night);
    }

    /// <summary>
    /// Pale at the top and amber at the foot, with a bright edge towards the light and a dark one away from it.
    /// </summary>
    private static Ink Gilding(Picture shape, int x, int y)
    {
        // Tested first, so a pixel on both edges, as in a stroke one pixel wide, counts as lit.
        if (shape[x - 1, y].IsClear || shape[x, y - 1].IsClear) return Palette.White;
        if (shape[x + 1, y].IsClear || shape[x, y + 1].IsClear) return Palette.Gold.Shadow;

        // The checkerboard adds 0 or 2, which mixes the colours near each limit: at y = 60 the
        // height is 20 or 22, on either side of 21.
        int height = Baseline - y + (x + y) % 2 * 2;
        return height > 21 ? Ink.FromHex(0xFFEDAE) : height > 9 || height < -8 ? Palette.Gold.Light : Palette.Gold.Base;
    }

    /// <summary>A cushion on the tops of the letters, which hangs down here and there.</summary>
    private static Picture Moss(Picture shape)
    {
        var cover = new Picture(Width, Height);
        for (int x = 0; x < Width; x++)
        {
            int top = TopOf(shape, x);
            float growth = Noise.Smooth(x / 9f, 0, seed: 7);
            // Skips letters whose top is below row 51, and columns without ink, for which TopOf
            // gives 124.
            if (top > Baseline - 29 || growth < 0.22f) continue;

            float drip = Noise.At(x / 2, 0, seed: 5) > 0.72f ? 5 * growth : 0;
            // Only a mask, coloured below. With growth 0.5 the column is 2 pixels long, and with a
            // drip (int)(1 + 1.25 + 2.5) = 4.
            cover.Ellipse(x, top - 0.5f, 2, 1.2f + 2.2f * growth, Palette.White)
                .Fill(x, top, 1, (int)(1 + 2.5f * growth + drip), Palette.White);
        }

        // The last test compares two booleans: a pixel with no moss three rows above it is light
        // and any other is base, but noise below 0.2 swaps the two.
        return Picture.From(Width, Height, (x, y) =>
            cover[x, y].IsClear ? Ink.None
            : cover[x, y - 1].IsClear ? Palette.Grass.Highlight
            : cover[x, y + 1].IsClear ? Palette.Grass.Shadow
            : cover[x, y - 3].IsClear != Noise.At(x, y) < 0.2f ? Palette.Grass.Light
            : Palette.Grass.Base).Outlined(Palette.Leaf.Outline);
    }

    private static void Plant(Picture logo, Picture shape)
    {
        (Picture Plant, int X)[] onLetters =
            [(Foliage.Toadstool, 99), (Foliage.SmallToadstool, 93), (Foliage.SmallToadstool, 228), (Foliage.Toadstool, 362)];
        // The plant's lowest row sits just above the topmost letter pixel at x. Measuring on the
        // mask keeps moss and leaves from lifting it.
        foreach (var (plant, x) in onLetters) logo.Draw(plant, x - plant.Width / 2, TopOf(shape, x) - plant.Height);

        (int X, int Y)[] flowers =
        [
            (27, 62), (36, 79), (128, 37), (166, 34), (204, 38), (272, 35), (318, 40), (386, 72), (378, 55),
            (96, 95), (140, 99), (262, 98), (300, 95), (344, 92),
        ];
        foreach (var (index, (x, y)) in flowers.Index()) logo.Draw(index % 3 == 0 ? Foliage.Blossom : Foliage.Daisy, x, y);
    }

    /// <summary>
    /// Scans down from the top. Height, one past the last row, stands for an empty column.
    /// </summary>
    private static int TopOf(Picture shape, int x) =>
        Enumerable.Range(0, Height).FirstOrDefault(y => !shape[x, y].IsClear, Height);
}
