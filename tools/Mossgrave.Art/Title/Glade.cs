/*
 * Composes the scene back to front on one picture, since later drawings cover earlier ones: haze
 * and turf, thin trunks, thick trunks, leaves, the stone, then the plants. Trunk and Canopy change
 * the picture handed to them, while Haze and Turf only return the ink of one pixel.
 */
namespace Mossgrave.Art.Title;

/// <summary>
/// The clearing in which a character is shown: light between the trunks, a roof of leaves and a stone to stand on.
/// </summary>
internal static class Glade
{
    private const int Width = 96, Height = 96, Horizon = 66;

    public static Picture Draw()
    {
        Picture glade =
            Picture.From(Width, Height, (x, y) => y > Horizon + 3 * Noise.Smooth(x / 5f, 0) ? Turf(x, y) : Haze(x, y));
        foreach (int x in (int[])[19, 30, 65, 77])
            Trunk(glade, x, width: 3, foot: Horizon + 1, Palette.Pine.Base, Palette.Pine.Base);
        foreach (int x in (int[])[4, 86]) Trunk(glade, x, width: 7, foot: Horizon + 6, Palette.Pine.Shadow, Palette.Pine.Outline);
        Canopy(glade);

        // The lit ellipse shows only as a rim at the upper left, because the top is smaller and
        // shifted half a pixel right and down.
        glade.Ellipse(48, 86, 22, 6.5f, Palette.Leaf.Shadow).Ellipse(48, 84.5f, 20, 6, Palette.Stone.Shadow)
            .Ellipse(48, 82.5f, 20, 5.5f, Palette.Stone.Light).Ellipse(48.5f, 83, 19, 5, Palette.Stone.Base);
        return glade.Draw(Foliage.Toadstool, 76, 68).Draw(Foliage.SmallToadstool, 14, 70)
            .Draw(Foliage.Daisy, 22, 88).Draw(Foliage.Blossom, 71, 89).Draw(Foliage.Daisy, 25, 73);
    }

    private static Ink Haze(int x, int y)
    {
        float distance = new Vector2(x - Width / 2f, (y - 52) * 0.7f).Length(), dither = (x + y) % 2 * 0.18f;
        // Shade 4 at the centre, one less every 15 pixels. In the top corners 4.6 - 60 / 15 would
        // give 0, so 1 is the floor.
        return Palette.Pine[Math.Max(1, (int)(4.6f - distance / 15 + dither))];
    }

    /// <summary>
    /// Needs no lower limit: the farthest pixel is about 57 away, and 4 - 57 / 24 still gives shade
    /// 1.
    /// </summary>
    private static Ink Turf(int x, int y) =>
        Palette.Leaf[(int)(4 - new Vector2(x - Width / 2f, (y - 80) * 2).Length() / 24 + Noise.At(x / 2, y) * 0.5f)];

    private static void Trunk(Picture glade, int left, int width, int foot, Ink lit, Ink shaded) => glade
        .Fill(left, 0, width, foot, shaded).Fill(left, 0, width / 2, foot, lit).Fill(left - 1, foot - 3, width + 2, 3, shaded);

    private static void Canopy(Picture glade)
    {
        // The lowest row goes first, so that the darker rows above cover its stalks.
        for (int row = 2; row >= 0; row--)
        {
            for (int x = -2; x < Width + 4; x += 4)
            {
                // Zero in the middle and for row 0; at x = 0, row 2 hangs 14 pixels lower.
                float sag = MathF.Pow(MathF.Abs(x - Width / 2f) / (Width / 2f), 2) * 7 * row;
                float angle = MathF.PI / 2 + (Noise.At(x, row) - 0.5f) * 1.6f;
                Foliage.Leaf(
                    glade, new Vector2(x, row * 3 - 4 + sag), angle, 9 + 3 * Noise.At(x, row, 1), Palette.Leaf, shade: row);
            }
        }
    }
}
