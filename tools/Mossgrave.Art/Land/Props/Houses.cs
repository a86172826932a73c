/*
 * Builds houses and a crypt by drawing layers into one picture, back to front. Timbered draws the
 * wall, windows, roof, chimney, gable, door and step in that order, taking smaller parts from
 * private methods that return pictures of their own; Crypt reuses Roof with a stone ramp. Draw,
 * Fill and Beam change the picture they are called on, so a call moved earlier ends up underneath.
 * The seed varies the tiles, moss, window colour and chimney side.
 */
using static Mossgrave.Art.Land.Materials;

namespace Mossgrave.Art.Land;

/// <summary>Buildings, and the signs and roofs that tell them apart.</summary>
internal static class Houses
{
    public static readonly Ramp Clay = Ramp.FromHex(0x4A1A30, 0x7E3234, 0xB04C3C, 0xCE6A48, 0xE88F5E);
    public static readonly Ramp Slate = Ramp.FromHex(0x22243F, 0x343F6A, 0x4A6090, 0x6382AC, 0x8CABC6);
    public static readonly Ramp Thatch = Ramp.FromHex(0x4D2F2A, 0x8F6034, 0xBC8A42, 0xD8AC58, 0xF0D080);

    public static readonly Picture CoinSign = Sketch(".BBB.\nBEDCB\nBDBCB\nBDCCB\n.BBB.");
    public static readonly Picture BottleSign = Sketch(".bbb.\n..N..\n.HJH.\nHIHHG\n.GGG.");
    public static readonly Picture TankardSign = Sketch("****.\nBDCBb\nBDC.b\nBDCBb\nBBBB.");

    /// <summary>
    /// Rows count down from the top: the wall runs from Eaves to Foot, 30 rows, and the space below
    /// Foot is for the doorstep, which ends at row 75.
    /// </summary>
    private const int Height = 76, Eaves = 44, Foot = 74, Overhang = 5;

    /// <summary>A half-timbered house with a gable over its door.</summary>
    public static Prop Timbered(int columns, Ramp roof, int seed, Picture? sign = null)
    {
        // Three columns are the least that hold the gable: it is 42 wide and starts at middle -
        // 21, which is column 3 when the width is 48.
        int width = columns * Tile.Size, middle = width / 2;
        var house = new Picture(width, Height);
        DrawWall(house);
        // The two windows mirror each other: with four columns they start at 8 and 44 in a width
        // of 64. Both positions are odd or both even, so Window gives the pair the same colour.
        foreach (int x in new[] { (Overhang + middle - 12) / 2 - 4, width - (Overhang + middle - 12) / 2 - 8 })
            house.Draw(Window(seed + x), x, Eaves + 7);
        // The roof drawn next covers the first two of these rows, which leaves a two-row shadow
        // beneath it.
        house.Fill(Overhang, Eaves, width - 2 * Overhang, 4, Palette.CastShadow);
        house.Draw(Roof(width, roof, seed), 0, 6).Draw(Chimney(), seed % 2 == 0 ? width - 26 : 14, 0);
        house.Draw(Gable(roof, sign), middle - 21, Eaves - 24).Draw(Door(), middle - 8, Foot - 23);
        house.Beam(middle - 10, Foot - 2, 20, 4, Palette.Stone);
        return new Prop(house, new Box(Overhang, 1, width - 2 * Overhang, 34)).WithBlockShadow(5);
    }

    public static Prop Crypt()
    {
        var crypt = new Picture(64, 64);
        crypt.Draw(Masonry(50, 30, Palette.Stone, 9, 5).Mossy(0.3f, 3).Edged(Palette.Stone.Outline), 7, 32);
        // Joins the top 8 rows of the roof to its last 22 and drops the middle, so a 40-row roof
        // fits in rows 6 to 33.
        crypt.Draw(Roof(64, Palette.Stone, 6).Crop(0, 0, 64, 8), 0, 6)
            .Draw(Roof(64, Palette.Stone, 6).Crop(0, 18, 64, 22), 0, 12);
        crypt.Ellipse(32, 46, 10, 9, Palette.Stone.Highlight).Fill(22, 46, 20, 15, Palette.Stone.Light);
        crypt.Ellipse(32, 46, 8, 7, Palette.Night).Fill(24, 46, 16, 15, Palette.Night);
        for (int x = 26; x < 40; x += 4) crypt.Fill(x, 42, 1, 19, Palette.Stone.Shadow);
        crypt.Beam(11, 34, 7, 28, Palette.Stone).Beam(46, 34, 7, 28, Palette.Stone).Beam(19, 60, 26, 4, Palette.Stone);
        return new Prop(crypt, new Box(7, 1, 50, 30)).WithBlockShadow(5);
    }

    private static void DrawWall(Picture house)
    {
        int width = house.Width - 2 * Overhang, middle = house.Width / 2;
        house.Draw(Plaster(width, Foot - Eaves), Overhang, Eaves);
        house.Draw(Masonry(width, 8, Palette.Stone).Mossy(0.3f, width).Edged(Palette.Stone.Outline), Overhang, Foot - 7);
        house.Fill(Overhang, Foot - 8, width, 2, Palette.Wood.Base).Fill(Overhang, Eaves + 2, width, 2, Palette.Wood.Base);
        foreach (int x in new[] { Overhang, middle - 14, middle + 10, house.Width - Overhang - 4 })
            house.Beam(x, Eaves, 4, Foot - Eaves - 5);
    }

    private static Picture Plaster(int width, int height) =>
        Picture.From(width, height, (x, y) => Noise.At(x / 3, y, 8) > 0.9f ? Palette.Sand.Base : Palette.Sand.Light);

    private static Picture Roof(int width, Ramp colour, int seed)
    {
        const int Height = Eaves - 4;
        Picture roof = Shingles(width, Height, colour, seed).Mossy(0.27f, seed);
        roof.Fill(0, 1, width, 2, colour.Highlight).Fill(0, 3, width, 1, colour.Shadow)
            .Fill(0, Height - 3, width, 3, Palette.Wood.Base);
        roof.Fill(0, Height - 4, width, 1, colour.Outline);
        for (int x = 3; x < width; x += 6) roof.Fill(x, 1, 1, 2, colour.Base);
        // Cuts the sides to a slope: 7 pixels go at row 0, 1 at row 31 and none from row 32 on.
        // The outline comes last so that it follows the cut.
        return roof.Masked((x, y) => Math.Min(x, width - 1 - x) >= (Height - 4 - y) / 5).Edged(colour.Outline);
    }

    private static Picture Gable(Ramp colour, Picture? sign)
    {
        const int Width = 42, Height = 28;
        Picture wall = Plaster(Width, Height).Fill(0, Height - 2, Width, 2, Palette.Wood.Base)
            .Fill(20, 0, 2, 14, Palette.Wood.Base);
        Picture gable = Picture.From(Width, Height, (x, y) =>
        {
            // Depth is how far a pixel lies below the roof's slope, and it picks the band: tiles,
            // a board, the shadow, then the wall. At x 20, y 10, side is 0.5 and depth about 9.5,
            // so the wall is drawn in shadow. Beyond 14 pixels from the middle nothing is drawn
            // deeper than 9, so the roof juts out past the wall.
            float side = MathF.Abs(x + 0.5f - Width / 2), depth = y - side * 0.95f;
            return depth < 0 || side > 14 && depth > 9 ? Ink.None
                : depth < 1 ? colour.Outline
                : depth < 5 ? colour[(x < Width / 2 ? 3 : 1) + ((int)side % 4 == 0 ? 0 : 1)]
                : depth < 6 || depth is >= 8 and < 9 ? Palette.Wood.Outline
                : depth < 8 ? Palette.Wood[x < Width / 2 ? 4 : 3]
                : depth < 11 ? Palette.CastShadow.Over(wall[x, y])
                : wall[x, y];
        });
        if (sign is not null) return gable.Beam(15, 16, 12, 10).Fill(16, 17, 10, 8, Palette.Wood.Shadow).Draw(sign, 18, 18);
        return gable.Draw(Sketch("..bbbb..\n.bEDbCb.\nbEDDbCCb\nbbbbbbbb\nbDDCbCBb\n.bCCbBb.\n..bbbb.."), 17, 16);
    }

    private static Picture Chimney() =>
        new Picture(12, 19).Fill(3, 8, 9, 11, Palette.CastShadow)
            .Draw(Masonry(9, 14, Palette.Stone, 5, 3).Edged(Palette.Stone.Outline), 1, 3)
            .Beam(0, 0, 11, 5, Palette.Stone).Fill(3, 1, 5, 1, Palette.Night);

    private static Picture Window(int seed) => Picture.Parse(
        Common.With('p', seed % 2 == 0 ? Palette.Rose.Light : Palette.Red.Light), """
        .aaaaaaaaaa.
        .aCCCbbCCCa.
        .aEDDbbEDDa.
        .aDDCbbDDCa.
        .abbbbbbbba.
        .aDEDbbDEDa.
        .aDDDbbDDCa.
        .1pD3p1D*p1.
        1p*p213p2321
        a1p21p21p11a
        aeeeeeeeeeda
        acccccccccba
        .aaaaaaaaaa.
        """);

    /// <summary>
    /// The doorstep covers the last of these 22 rows.
    /// </summary>
    private static Picture Door() => Sketch("""
        ....aaaaaaaa....
        ..aaeeeeddddaa..
        .aeeaaaaaaaadca.
        .aeabbbbbbbbaca.
        aeabcbccbccbbaca
        aeacdbaaaadbcaca
        aeacdbaDCadbcaca
        adacdbaCBadbcaca
        adacdbaaaadbcaca
        adatttttbddbcaca
        adacdbddbddbcaca
        adacdbddbddbcaca
        adacdbddbdDCcaca
        adacdbddbdCBcaca
        adacdbddbddbcaca
        adacdbdcbddbcaca
        adacdbddbdcbcaca
        adatttttbddbcaca
        adacdbddbddbcaca
        adaccbccbccbcaca
        adabbbbbbbbbbaca
        aaaaaaaaaaaaaaaa
        """);
}
