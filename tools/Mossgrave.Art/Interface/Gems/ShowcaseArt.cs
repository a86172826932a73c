/*
 * Paints two backdrops of one size, a forest clearing and a cushion on a shelf before rays of
 * light. Both place the ground by the same Soles row, so a figure can stand in the same spot on
 * either. Each is built from back to front on one picture that every Draw and Fill paints into, so
 * moving a call changes what hides what. The small parsed pictures are shared and only read or
 * recoloured.
 */
using static Mossgrave.Art.Palette;

namespace Mossgrave.Art.Interface;

/// <summary>The scenery behind products. The game shows as much of it, round its middle, as a tile has room for.</summary>
internal static class ShowcaseArt
{
    private const int Width = 72, Height = 56, MiddleX = Width / 2, MiddleY = Height / 2;

    /// <summary>Rows: where the lawn begins, and where a character's soles are.</summary>
    private const int Horizon = MiddleY + 9, Soles = MiddleY + 15;

    private static readonly Legend Inks = new Legend().With("01234", Grass).With("abcde", Red).With("FGHIJ", Gold);

    /// <summary>
    /// Serves as a silhouette: Plant replaces its ink for each row of trees.
    /// </summary>
    private static readonly Picture Fir = Picture.Parse(Inks, """
        ......#......
        ......#......
        .....###.....
        .....###.....
        ....#####....
        ...#######...
        .....###.....
        ....#####....
        ...#######...
        ..#########..
        .####.######.
        ....#####....
        ...#######...
        ..#########..
        .###########.
        ######.######
        ...#######...
        ..#########..
        .###########.
        #############
        .....###.....
        .....###.....
        """);

    private static readonly Picture Cloud = Picture.Parse(Inks, """
        ....***.....
        ..*******...
        .**********.
        ************
        """);

    private static readonly Picture Toadstool = Picture.Parse(Inks, """
        .dcc.
        c*c*b
        ..*..
        ..J..
        """);

    private static readonly Picture Daisy = Picture.Parse(Inks, """
        .*.
        *I*
        .*.
        .1.
        """);

    private static readonly Picture Pillow = Picture.Parse(Inks, """
        I....ddddddddddddddddddddddcc....I
        .Hddddcccccccccccccccccccccccccbb.
        .dddccccccccccccccccccccccccccccb.
        .IIHIIHIIHIIHIIHIIHIIHIIHIIHIIHHG.
        .Hbbbbbbbbbbbbbbbbbbbbbbbbbbbbbaa.
        I...aabbbbbbbbbbbbbbbbbbbbaaaa...I
        H................................H
        """);

    public static Picture Glade()
    {
        Ink[] sky = [Water.Light, Ink.Mix(Water.Light, Water.Highlight), Water.Highlight];
        // Bands are 9.5 rows high, and rows past the third keep the last ink until the lawn hides
        // them.
        Picture glade = Picture.From(Width, Height, (x, y) => Band(sky, y / 9.5f - 0.2f, x, y));
        Picture cloud = Cloud.Recoloured(_ => White.WithAlpha(170));
        glade.Draw(cloud, 13, 11).Draw(cloud.Mirrored(), 46, 7).Draw(cloud, 27, 1);

        // The farthest trees come first and palest, the nearest last and darkest. The lawn
        // follows, because many firs reach below the horizon: one at row 27 is 22 rows tall and
        // ends in row 48.
        Plant(glade, Pine.Highlight, [(9, 21), (17, 24), (25, 27), (34, 27), (42, 24), (50, 20)]);
        Plant(glade, Pine.Light, [(2, 15), (11, 19), (48, 20), (57, 14)]);
        Plant(glade, Pine.Base, [(-3, 17), (62, 18)]);
        glade.Draw(Picture.From(Width, Height, Lawn));
        return glade.Draw(Toadstool, 20, Soles - 5).Draw(Daisy, 49, Soles - 3).Draw(Daisy, 11, Soles).Draw(Daisy, 59, Soles - 6)
            .Draw(Toadstool, 61, Soles + 1).Draw(Daisy, 27, Soles + 6);
    }

    public static Picture Cushion()
    {
        const int Rays = 14;
        Ink[] glow =
            [Violet.Light, Ink.Mix(Violet.Light, Violet.Base), Violet.Base, Ink.Mix(Violet.Base, Violet.Shadow), Violet.Shadow];
        Picture display = Picture.From(Width, Height, (x, y) =>
        {
            // Half a pixel is added to measure from pixel centres, which keeps the rays
            // symmetrical about the middle.
            float across = x + 0.5f - MiddleX, down = y + 0.5f - MiddleY;
            // The sine is positive for half of each turn, which gives 14 lit rays with 14 dark
            // gaps between them.
            bool isInRay = MathF.Sin(MathF.Atan2(down, across) * Rays + MathF.PI / 2) > 0;
            // Each 11 pixels outwards go one ink darker, and a gap is one darker still. At
            // distance 25 a ray takes index 2 and a gap index 3; the clamp holds the corners at
            // the last ink.
            return glow[Math.Clamp((int)(float.Hypot(across, down) / 11) + (isInRay ? 0 : 1), 0, glow.Length - 1)];
        });
        // Later fills cover earlier ones: row 44 ends up light, 45 to 47 base and the rest shadow.
        // The pillow starts in row 40, which puts its gold seam in row 43, where the soles are.
        return display.Fill(0, Soles + 1, Width, Height, Wood.Shadow).Fill(0, Soles + 1, Width, 4, Wood.Base)
            .Fill(0, Soles + 1, Width, 1, Wood.Light).Draw(Pillow, MiddleX - Pillow.Width / 2, Soles - 3);
    }

    private static void Plant(Picture glade, Ink ink, (int X, int Y)[] firs)
    {
        // The old ink is ignored, and only the fir's empty pixels keep its shape. Some firs start
        // at -3 or end past column 71, so they are cut off by the edges.
        foreach (var (x, y) in firs) glade.Draw(Fir.Recoloured(_ => ink), x, y);
    }

    private static Ink Lawn(int x, int y)
    {
        // The noise depends on the column alone, so some columns begin one row higher, like tufts.
        // Empty pixels leave the trees visible.
        if (y < Horizon - (Noise.At(x, 0) > 0.6f ? 1 : 0)) return Ink.None;

        // Below 1 inside an ellipse 17 wide and 4.5 high to each side of the soles, which becomes
        // the bright patch underfoot.
        float fromFeet = float.Hypot((x + 0.5f - MiddleX) / 17, (y - Soles) / 4.5f);
        int shade = fromFeet < 1 ? 3 : y <= Horizon ? 1 : 2;
        // The shade is at most 3, so a speckle's extra step stays within the ramp's five inks.
        return Grass[Noise.At(x, y, seed: 3) > 0.94f ? shade + 1 : shade];
    }

    /// <summary>One of the inks by position, chequered where two meet.</summary>
    private static Ink Band(Ink[] inks, float position, int x, int y) =>
        inks[Math.Clamp((int)(position + (x + y) % 2 * 0.2f), 0, inks.Length - 1)];
}
