namespace Mossgrave.Art.Land;

/// <summary>Flat things that lie on the ground or the water.</summary>
internal static class DetailArt
{
    private static readonly Legend Greens = new Legend().With("01234", Palette.Grass).With("stuvw", Palette.Stone);

    public static Picture Flowers(Ink petal, Ink heart, int seed) => Scatter(seed, 2 + seed % 2, Picture.Parse(
        Greens.With('p', petal).With('h', heart), seed % 3 == 0 ? ".p.\np1p\n.1." : ".p.\nphp\n.p.\n11."));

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
        int board = y / 4, overhang = (int)(Noise.At(board, x < width / 2 ? 0 : 1, 9) * 2);
        int fromSide = Math.Min(x, width - 1 - x) - overhang;
        if (fromSide < 0) return Palette.CastShadow;
        if (fromSide == 0 || y % 4 == 3) return Palette.Wood.Shadow;
        if (fromSide == 3 && y % 4 == 1) return Palette.Wood.Shadow;
        int shade = Noise.At(board, 0, 4) < 0.3f ? 4 : 3;
        return Palette.Wood[Noise.At((x + board * 3) / 5, y, 6) < 0.16f ? shade - 1 : shade];
    });

    /// <summary>A bed of tilled earth with a row of plants in each cell.</summary>
    public static Picture Bed(int columns, int rows)
    {
        int width = columns * 16, height = rows * 16;
        Picture bed = Picture.From(width, height, (x, y) =>
            Math.Min(x, width - 1 - x) + Math.Min(y, height - 1 - y) < 3 ? Ink.None
            : Palette.Earth[y % 8 == 7 || x == 0 || x == width - 1 ? 0 : y % 8 is 2 or 3 && Noise.At(x % 16 / 2, y % 16) > 0.3f ? 2 : 1]);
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
            cell.Draw(stamp, (int)(Noise.At(i, seed, 7) * (16 - stamp.Width)), (int)((i + Noise.At(i, seed, 8) * 0.5f) * room / count));
        }
        return cell;
    }
}
