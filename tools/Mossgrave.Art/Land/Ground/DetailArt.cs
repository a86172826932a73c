/*
 * Draws small flat pictures to lay over terrain. The plants, pebbles and leaves are stamps parsed
 * from text, which Scatter spreads over a cell of 16 by 16 according to a seed. Deck, Rosette,
 * Rails and Bed instead work out each pixel from its position, and Bed then draws its plants on
 * top. The seed also picks the count or the shape of a stamp in several methods, so changing one
 * alters more than the placing.
 */
namespace Mossgrave.Art.Land;

/// <summary>Flat things that lie on the ground or the water.</summary>
internal static class DetailArt
{
    /// <summary>
    /// Shared by the stamps here: digits take the grass shades, and s to w the stone shades.
    /// Methods that need another colour add letters of their own.
    /// </summary>
    private static readonly Legend Greens = new Legend().With("01234", Palette.Grass).With("stuvw", Palette.Stone);

    /// <summary>
    /// An even seed gives two large flowers and an odd one three small ones: seed 4 gives 2 + 0,
    /// seed 5 gives 2 + 1.
    /// </summary>
    public static Picture Flowers(Ink petal, Ink heart, int seed) => Scatter(seed, 2 + seed % 2, Picture.Parse(
        Greens.With('p', petal).With('h', heart), seed % 2 == 0 ? ".ppp.\npphpp\n.ppp.\n3.1.3\n.111." : ".p.\nphp\n.p.\n11."));

    public static Picture Tufts(int seed) => Scatter(seed, 1 + seed % 2, Picture.Parse(Greens, """
        ..3...
        3.3..3
        13.331
        .1311.
        """));

    public static Picture Pebbles(int seed) => Scatter(seed, 1 + seed % 2, Picture.Parse(Greens, ".ww.\nvvvu\n.tt."));

    public static Picture Mushrooms(int seed) => Scatter(seed, 2, Picture.Parse(Greens.With("abcde", Palette.Red), """
        .dcc.
        d*ccb
        cbb*b
        ..w..
        .1w1.
        """));

    public static Picture FallenLeaves(int seed) =>
        Scatter(seed, 3, Picture.Parse(Greens.With("abcde", Palette.Copper), seed % 2 == 0 ? "dc\n.b" : ".d\ncb"));

    public static Picture Bone() => new Picture(16, 16).Draw(Picture.Parse(Greens, "*....*\n.*www.\nv....v"), 4, 7);

    public static Picture LilyPad(bool blooms)
    {
        // The pad covers columns 3 to 10 and rows 6 to 10. The bloom starts one row higher, so it
        // seems to rise from the leaf.
        Picture pad = new Picture(16, 16).Draw(Picture.Parse(Greens, """
            ..3333..
            .3322.2.
            33222..2
            12222221
            .111111.
            """), 3, 6);
        return blooms ? pad.Draw(Picture.Parse(Greens.With("abcde", Palette.Rose), "e.e.e\ndeded\n.ccc."), 4, 5) : pad;
    }

    /// <summary>Boards that run across the way one walks, over two beams.</summary>
    public static Picture Deck(int width, int length) => Picture.From(width, length, (x, y) =>
    {
        // A board is four rows deep. Its two ends draw separate noise, so each sticks out or falls
        // short by a pixel on its own.
        int board = y / 4, overhang = (int)(Noise.At(board, x < width / 2 ? 0 : 1, 9) * 2);
        // Counts from the board's own end, not the picture's. With an overhang of 1, column 0
        // gives -1 and becomes shadow, column 1 is the dark end, and column 4 carries the dot in
        // the board's second row.
        int fromSide = Math.Min(x, width - 1 - x) - overhang;
        if (fromSide < 0) return Palette.CastShadow;
        if (fromSide == 0 || y % 4 == 3) return Palette.Wood.Shadow;
        if (fromSide == 3 && y % 4 == 1) return Palette.Wood.Shadow;
        int shade = Noise.At(board, 0, 4) < 0.3f ? 4 : 3;
        // Streaks of grain are up to five pixels long, and the shift of three per board keeps them
        // from lining up across boards.
        return Palette.Wood[Noise.At((x + board * 3) / 5, y, 6) < 0.16f ? shade - 1 : shade];
    });

    /// <summary>Rings of dressed stone around a green star, for the middle of the square.</summary>
    public static Picture Rosette(int width, int height) => Picture.From(width, height, (x, y) =>
    {
        // Pixel centres are scaled to run from -1 to 1 both ways, so an unequal width and height
        // give an oval that still fills the picture.
        var at = new Vector2((x + 0.5f) / width * 2 - 1, (y + 0.5f) / height * 2 - 1);
        // Atan2 over a full turn gives -0.5 to 0.5. Adding 1 keeps it positive, which the
        // remainders below need.
        float radius = at.Length(), turn = MathF.Atan2(at.Y, at.X) / MathF.Tau + 1;
        // The sum of roots bends inward between the axes: (0.4, 0) gives 0.63, inside the star,
        // while (0.4, 0.4) gives 1.26, outside it.
        float star = MathF.Sqrt(MathF.Abs(at.X)) + MathF.Sqrt(MathF.Abs(at.Y));
        // The order matters: the star's tips would reach 0.85, but the rings from 0.73 outward are
        // tested first and cut them off. The outer band has 20 stones. The inner paving has 8,
        // turned by 0.0625, half a stone, so that a stone rather than a joint lies on each axis.
        return radius > 1 ? Ink.None
            : radius is > 0.955f or > 0.73f and < 0.78f || radius > 0.75f && turn * 20 % 1 < 0.13f ? GroundArt.Cobble.Outline
            : radius > 0.75f ? (int)(turn * 20) % 2 == 0 ? Ink.FromHex(0xC08462) : Ink.FromHex(0xB3745A)
            : star < 0.92f ? at.X * at.Y > 0 ? Ink.FromHex(0x5F8468) : Ink.FromHex(0x84A574)
            : (turn + 0.0625f) * 8 % 1 < 0.05f ? GroundArt.Cobble.Base
            : GroundArt.Cobble[(int)((turn + 0.0625f) * 8) % 2 + 3];
    });

    /// <summary>A cart track that runs north and south.</summary>
    public static Picture Rails(int length) => Picture.From(16, length, (x, y) =>
        x is 3 or 11 ? Palette.Stone.Light
        : x is 4 or 12 ? Palette.Stone.Shadow
        : x is > 0 and < 15 && y % 8 is 2 or 3 or 4 ? Palette.Wood[5 - y % 8]
        : Ink.None);

    /// <summary>The turned earth in front of a headstone.</summary>
    public static Picture Mound() =>
        new Picture(16, 16).Ellipse(8, 4, 6, 8, Palette.Earth.Outline).Ellipse(7.6f, 3, 5, 7.6f, Palette.Earth.Shadow)
        .Ellipse(7, 3, 2.5f, 5, Palette.Earth.Base).Mossy(0.3f, 4);

    /// <summary>A bed of tilled earth with a row of plants in each cell.</summary>
    public static Picture Bed(int columns, int rows)
    {
        int width = columns * 16, height = rows * 16;
        // The sum of the distances to the nearest sides rounds the corners by clearing six pixels
        // at each. Furrows repeat every eight rows, with row 7 dark and crumbs of lighter earth in
        // rows 2 and 3.
        Picture bed = Picture.From(width, height, (x, y) =>
            Math.Min(x, width - 1 - x) + Math.Min(y, height - 1 - y) < 3 ? Ink.None
            : Palette.Earth[y % 8 == 7 || x == 0 || x == width - 1 ? 0 : y % 8 is 2 or 3 && Noise.At(x % 16 / 2, y % 16) > 0.3f
                ? 2 : 1]);
        Picture cabbage = Picture.Parse(Greens, "..0000..\n.034430.\n03423420\n02344210\n01222110\n.001100.");
        Picture pumpkin = Picture.Parse(Greens.With("abcde", Palette.Copper),
            "....13...\n.aaa1aaa.\naedcdcdba\naddcdcdba\nacdbcbcba\nabcbcbbba\n.aaaaaaa.");
        foreach ((int x, int y) in new Box(0, 0, columns, rows).Cells())
            bed.Draw(y % 2 == 0 ? cabbage : pumpkin, x * 16 + 4, y * 16 + 5);
        return bed;
    }

    private static Picture Scatter(int seed, int count, Picture stamp)
    {
        var cell = new Picture(16, 16);
        for (int i = 0; i < count; i++)
        {
            int room = 16 - stamp.Height;
            // Each stamp gets its own share of the height, so they do not bunch up. A stamp 5 high
            // leaves room for 11: of two, the first starts at row 0 to 2 and the second at 5 to 8,
            // and both end inside the cell.
            cell.Draw(stamp, (int)(Noise.At(i, seed, 7) * (16 - stamp.Width)),
                (int)((i + Noise.At(i, seed, 8) * 0.5f) * room / count));
        }
        return cell;
    }
}
