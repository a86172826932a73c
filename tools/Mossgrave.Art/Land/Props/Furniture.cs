/*
 * Builds outdoor objects as Props, most of them from a picture, a Box and a shadow. The pictures
 * are either sketched as text or put together from beams, ellipses and masks, and Lamp, Post and
 * Crate are parts used inside larger ones. Later drawing covers earlier, so the calls run from
 * back to front and their order matters. All sizes are in pixels, and the numbers of a picture and
 * its Box have to be changed together.
 */
using static Mossgrave.Art.Land.Materials;

namespace Mossgrave.Art.Land;

/// <summary>What people have put up outdoors.</summary>
internal static class Furniture
{
    /// <summary>
    /// Both choices for a glass row have three letters, which keeps every row at seven symbols. A
    /// flare swaps in letters one step further along.
    /// </summary>
    public static Picture Lamp(bool flares = false) => Sketch($"""
        ...s...
        ..sts..
        .sutts.
        sssssss
        .s{(flares ? "EED" : "DEC")}s.
        .s{(flares ? "EEE" : "DED")}s.
        .s{(flares ? "DED" : "CDC")}s.
        .sssss.
        ...s...
        """);

    public static Picture BarrelPicture() => Sketch("""
        ...aaaaaa...
        .aaeeeeedaa.
        aebccccccbda
        aedbbbbbbdca
        aceeddddccba
        auvvuuuuttsa
        adebdcbccbba
        adebdcbccbba
        adebdcbccbba
        auvvuuuuttsa
        acdbdcbcbbba
        .acbccbbbba.
        ..aaaaaaaa..
        """);

    public static Prop Lantern()
    {
        // The glow lies over the post but under the lamp, which is drawn last and so keeps its own
        // colours.
        Picture Lit(bool flares) => new Picture(16, 38).Beam(6, 10, 4, 24).Beam(4, 31, 8, 5, Palette.Stone)
            .Ellipse(7.5f, 7.5f, 7.5f, 7.5f, Palette.Gold.Light.WithAlpha(flares ? (byte)64 : (byte)44)).Draw(Lamp(flares), 4, 2);
        // The steady picture is also the first frame, so the prop looks the same whether or not it
        // is animated.
        return new Prop(Lit(false), new Box(4, 2, 8, 6)) { Frames = [Lit(false), Lit(true)] }.WithRoundShadow(6, 2.5f);
    }

    public static Prop Barrel() => new Prop(BarrelPicture().Standing(), new Box(2, 2, 12, 8)).WithRoundShadow(7, 3);

    /// <summary>
    /// The third crate comes last, because its bottom rows overlap the top of the two below it.
    /// </summary>
    public static Prop Crates() =>
        new Prop(new Picture(32, 28).Draw(Crate(), 2, 12).Draw(Crate(), 15, 12).Draw(Crate(), 8, 2), new Box(2, 2, 27, 9))
            .WithBlockShadow(2);

    public static Prop Well()
    {
        var well = new Picture(32, 44);
        // The mask gives the wall a curved foot, as on a round well: about row 17 in the middle
        // and row 13 at the sides. The top rows are cut away because the rim covers that place.
        well.Draw(Masonry(26, 18, Palette.Stone, 6).Mossy(0.36f, 2)
            .Masked((x, y) => y < 12 + MathF.Sqrt(Math.Max(0, 169 - (x - 12.5f) * (x - 12.5f))) * 0.45f && y > 4)
            .Edged(Palette.Stone.Outline), 3, 24);
        // The ellipses go from the largest to the smallest: outer edge, stone rim, dark shaft,
        // water. Each leaves a ring of the one before it.
        well.Ellipse(16, 28, 13, 6, Palette.Stone.Outline).Ellipse(16, 28, 12, 5, Palette.Stone.Highlight)
            .Ellipse(16, 28, 9, 3.4f, Palette.Stone.Outline).Ellipse(16, 29.5f, 7, 1.8f, Palette.Water.Shadow)
            .Fill(13, 29, 3, 1, Palette.Water.Light);
        well.Beam(3, 12, 4, 18).Beam(25, 12, 4, 18).Fill(7, 17, 18, 2, Palette.Wood.Base).Fill(14, 17, 4, 2, Palette.Sand.Base);
        well.Draw(Sketch("..R...\n..R...\naaaaaa\naedcba\n.utts.\n.aaaa."), 13, 19);
        // The roof narrows towards the top. Row 0 loses (12 - 0) / 3 = 4 pixels on each side and
        // rows 10 to 12 lose none.
        well.Draw(Shingles(32, 13, Houses.Clay, 1).Fill(0, 1, 32, 1, Houses.Clay.Highlight).Mossy(0.3f, 5)
            .Masked((x, y) => Math.Min(x, 31 - x) >= (12 - y) / 3).Edged(Houses.Clay.Outline), 0, 2);
        return new Prop(well, new Box(3, 2, 26, 12)).WithRoundShadow(15, 6, 5);
    }

    public static Prop Stall(Ramp stripe)
    {
        var stall = new Picture(48, 46);
        stall.Beam(3, 14, 4, 30).Beam(41, 14, 4, 30).Beam(2, 30, 44, 7).Beam(4, 36, 40, 4).Beam(4, 39, 40, 5);
        string[] wares = ["GHJ", "134", "BCD"];
        for (int i = 0; i < wares.Length; i++)
        {
            // The three letters of a ware become x, y and z, so that one drawing of a full crate
            // serves for all three kinds of goods.
            Legend legend = Common.With('x', Common[wares[i][0]]).With('y', Common[wares[i][1]]).With('z', Common[wares[i][2]]);
            stall.Draw(Picture.Parse(legend, "...zy.zy..\n.zyyxzyxy.\nayxzyyxzya\naxxyxxxyxa\naQRQRQRQPa\n.aaaaaaaa."),
                8 + i * 11, 27);
        }
        stall.Draw(Picture.From(48, 20, (x, y) =>
        {
            // Spreads the awning like a slope seen from the front: about 39 pixels wide at the top
            // and the full 48 from row 13 on. The stripes follow, as they are counted along this
            // stretched position.
            float along = (x - 23.5f) / (0.82f + Math.Min(y, 13) * 0.014f) + 24;
            // In the last row two of every six columns are left out, which gives the hanging edge
            // its scallops.
            if (along is < 0 or >= 48 || y == 19 && x % 6 is 0 or 5) return Ink.None;
            int band = (int)along / 6 % 2;
            // The sand stripes are one shade lighter than the coloured ones. The slope is lightest
            // at its top and at the fold in row 13, and the part that hangs down is darkest. The
            // highest index is 1 + 3 = 4, the end of the ramp.
            return (band == 0 ? stripe : Palette.Sand)[band + (y > 13 ? 1 : y is 13 or < 4 ? 3 : 2)];
        }).Edged(stripe.Outline));
        return new Prop(stall, new Box(3, 2, 42, 12)).WithBlockShadow();
    }

    public static Prop Fence(bool joinsLeft, bool joinsRight)
    {
        // A side that is not joined stops its rails at column 6 or 10, behind the post, which
        // covers columns 5 to 10. A joined side runs to the edge of the cell and meets the next
        // fence.
        int left = joinsLeft ? 0 : 6, right = joinsRight ? 16 : 10;
        // The rails are drawn two pixels too long on both sides and cropped, so that the ends of
        // the beams do not show at the joint between cells.
        Picture rails = new Picture(20, 18).Beam(0, 5, 20, 4).Beam(0, 10, 20, 4).Crop(2, 0, 16, 18)
            .Masked((x, _) => x >= left && x < right);
        return new Prop(rails.Draw(Post(), 5, 1), new Box(left, 2, right - left, 7)).WithBlockShadow(2);
    }

    /// <summary>A fence that runs north from its cell.</summary>
    public static Prop SideFence() => new(new Picture(16, 26).Beam(6, 0, 4, 14).Draw(Post(), 5, 9), new Box(5, 2, 6, 16));

    /// <summary>
    /// The light line is at row 14, the last row of the post, where it meets the water. The caller
    /// shifts the post within the cell through left.
    /// </summary>
    public static Prop Mooring(int left) =>
        new(new Picture(16, 15).Draw(Post().Fill(1, 5, 4, 2, Palette.Sand.Base).Fill(0, 14, 6, 1, Palette.Water.Highlight), left,
            0));

    public static Prop Bench() => new Prop(
        new Picture(32, 20).Beam(5, 2, 4, 16).Beam(23, 2, 4, 16).Beam(3, 3, 26, 5).Beam(2, 9, 28, 6), new Box(3, 2, 26, 7))
            .WithBlockShadow(2);

    public static Prop Signpost() => new Prop(
        new Picture(16, 26).Beam(6, 0, 4, 24).Beam(1, 3, 14, 6).Beam(2, 10, 12, 6).Fill(4, 6, 7, 1, Palette.Wood.Shadow)
            .Fill(5, 13, 6, 1, Palette.Wood.Shadow), new Box(5, 2, 6, 6)).WithRoundShadow(5, 2);

    /// <summary>
    /// The letters x, p, q, r and y take the five shades of the petals in order, so the same
    /// drawing serves for flowers of any colour.
    /// </summary>
    public static Prop Planter(Ramp petals) => new Prop(Picture.Parse(Common.With("xpqry", petals), """
        ....0r0.......
        .0r0ryr0.0r0..
        0ryr1q130ryr0.
        01q3231r21q130
        0231r2ryr32210
        a11ryr1q12110a
        aeeeqeeeeeedda
        adcdddcdddccba
        acbcccbcccbbba
        .aaaaaaaaaaaa.
        """).Standing(), new Box(1, 2, 14, 6)).WithRoundShadow(7, 2.5f);

    public static Prop Woodpile()
    {
        Picture log = Sketch(".aaaaa.\naeSSRca\naSQQRca\naSQRRca\nacRRcba\n.aaaaa."), pile = new(32, 18);
        // The rows go from the bottom up, and each upper row is moved by half a log and covers the
        // top of the one below. Logs are 7 wide and set 6 apart, so neighbours share one column of
        // outline.
        foreach ((int x, int y) in new[] { (3, 10), (9, 10), (15, 10), (21, 10), (6, 6), (12, 6), (18, 6), (9, 2), (15, 2) })
            pile.Draw(log, x, y);
        return new Prop(pile, new Box(3, 2, 25, 8)).WithBlockShadow(2);
    }

    public static Prop Cart() => new Prop(Sketch("""
        ........sss..sss......
        .....sssvwvssDCBss....
        ..sssvwCDuuvvCBuuvss..
        sssuvvuBCutuuuttuutsss
        swwwwwwwwwwwwwwvvvvvus
        sttttttttttttttttttts.
        .suddddddutddddddcuts.
        .succccccutccccccbuts.
        .suddddddutddddddcuts.
        ..sssssssssssssssss...
        ...suvts......suvts...
        ...sutts......sutts...
        ....sss........sss....
        """).Standing(), new Box(5, 2, 22, 8)).WithRoundShadow(12, 3);

    /// <summary>
    /// The boat gets neither a Box nor a shadow. The symbols O and N around the hull are part of
    /// the picture and move with it.
    /// </summary>
    public static Prop Boat() => new(Sketch("""
        ......aaaaaaaaaaaaaaaaaaaa..
        ...aaaeeeeeeeeeeeeeeeeeeeda.
        .aaeeebbbbdebbbbbbbdebbbbeda
        aeebbbccccdeccccccbdecccbeda
        adeebcccccdeccccccbdecccbeda
        .acdeeecccdeccccccbdecccedca
        .Oabcddeeeeeeeeeeeeeeeeedcba
        ..Oabbcdddddddddddddddddcba.
        ...OOaabbbbbbbbbbbbbbbbbbaO.
        .....OOaaaaaaaaaaaaaaaaaaO..
        .......OOONNOOOOONNOOOOO....
        """).Standing());

    /// <summary>
    /// The mask removes the two corners of the top row, so that the post looks rounded.
    /// </summary>
    private static Picture Post() => new Picture(6, 15).Beam(0, 0, 6, 15).Fill(1, 1, 4, 2, Palette.Wood.Highlight)
        .Masked((x, y) => y > 0 || x is > 0 and < 5);

    /// <summary>
    /// Two beams make the lid and the front, sharing row 4. The brace is a light line with a dark
    /// one beneath it, drawn after the panel that would otherwise cover both.
    /// </summary>
    private static Picture Crate() => new Picture(14, 14)
        .Beam(0, 0, 14, 5).Beam(0, 4, 14, 10).Fill(2, 6, 10, 6, Palette.Wood.Base)
        .Line(2, 11, 11, 6, Palette.Wood.Highlight).Line(3, 11, 11, 7, Palette.Wood.Shadow);
}
