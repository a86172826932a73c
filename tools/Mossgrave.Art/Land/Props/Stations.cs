/*
 * Draws the crafting stations as 80 by 48 pictures, layered from back to front. Workbench,
 * TanningRack and Loom pass a picture to Station, which adds the closed chest, the solid box and
 * the shadow. Forge does this itself, because its chest stands elsewhere and its fire needs three
 * pictures. Chest can also draw the lid raised.
 */
using static Mossgrave.Art.Land.Materials;

namespace Mossgrave.Art.Land;

/// <summary>
/// Crafting stations are five cells wide. The last two hold only the chest, because the game hides them while it shows the
/// chest opening.
/// </summary>
internal static class Stations
{
    private const int Width = 80, Height = 48, ChestColumn = 48;

    /// <summary>The chest on a ground two cells wide and two high, whose lower row is the station's.</summary>
    public static Picture Chest(int opening)
    {
        Picture chest = new Picture(32, 32).Beam(2, 21, 17, 9);
        // Each step of opening lifts the lid 3 rows and adds 2 rows of dark gap, whose bottom
        // stays at row 21. With opening 2 the lid starts at row 11 and the gap fills rows 19 to
        // 21.
        if (opening == 0) chest.Beam(2, 16, 17, 7);
        else chest.Beam(2, 17 - opening * 3, 17, 7).Fill(3, 23 - opening * 2, 15, opening * 2 - 1, Palette.Wood.Outline)
            .Fill(2, 19, 17, 3, Palette.Wood.Outline).Fill(4, 20, 13, 1, Palette.Gold.Light);
        int lid = opening == 0 ? 17 : 18 - opening * 3;
        foreach (int x in new[] { 5, 15 }) chest.Fill(x, lid, 1, 4, Palette.Steel.Light).Fill(x, 23, 1, 6, Palette.Steel.Shadow);
        return chest.Draw(Sketch("ADA\nDAC\nACA"), 9, 22);
    }

    public static Prop Forge()
    {
        // Nothing but the fire depends on the frame, so the rest stays still while the pictures
        // loop.
        Picture Burning(int frame)
        {
            var forge = new Picture(Width, Height);
            // The mask narrows the masonry to 14 pixels for rows 0 to 14 and lets it widen to the
            // full 30 by row 22.
            forge.Draw(Masonry(30, 46, Palette.Stone).Masked((x, y) => Math.Min(x, 29 - x) >= Math.Clamp(22 - y, 0, 8))
                .Edged(Palette.Stone.Outline), 0, 0).Beam(6, 0, 18, 5, Palette.Stone);
            forge.Ellipse(15, 31, 9, 8, Palette.Night).Fill(6, 31, 18, 8, Palette.Night).Draw(Fire(frame), 7, 26);
            return forge.Beam(2, 38, 26, 5, Palette.Stone).Beam(34, 39, 11, 7).Draw(Sketch("""
                .sssssssssssssss
                swwwwwwwwwvvvvus
                .ssuvvvuuuuuttss
                ...sssuuuttsss..
                .....suutts.....
                ...ssvuuuttss...
                ...ssssssssss...
                """), 31, 33).Fill(37, 33, 5, 1, Palette.Copper.Light);
        }
        // The game shows a smith's chest 12 pixels further right and 16 further back.
        // Its box is small, so that whoever walks up to it from behind is still within reach of the row.
        Picture WithChest(int frame) => Burning(frame).Draw(Chest(0), ChestColumn + 12, 0);
        // The second box starts at 18 because that is the chest's foot: its body ends at row 29 of
        // 48.
        return new Prop(WithChest(0), new Box(2, 2, 44, 12), new Box(ChestColumn + 15, 18, 14, 4))
        {
            Frames = [WithChest(1), WithChest(2)],
        }.WithBlockShadow();
    }

    public static Prop Workbench() => Station(new Picture(Width, Height)
        .Beam(4, 14, 4, 32).Beam(39, 14, 4, 32).Beam(3, 16, 41, 6).Beam(6, 39, 35, 4).Beam(1, 28, 45, 9)
        .Draw(Sketch("aaaassssssssss.\nadeawwwwwwvvvs.\nad.awvvvvvvus..\naaaasvsvsvss..."), 9, 18)
        .Draw(Sketch("sssss\nswvts\nssdss\n.ada.\n.ada.\n.aaa."), 30, 18)
        .Beam(7, 27, 22, 5, Palette.Sand).Draw(Sketch("..ss...\naaswaaa\naHHwHGa\naaaaaaa"), 33, 28)
        .Draw(Sketch("S..SR....S\n.RS...SR.."), 15, 44));

    public static Prop TanningRack() => Station(new Picture(Width, Height)
        .Beam(2, 14, 4, 32).Beam(28, 14, 4, 32).Beam(0, 16, 34, 4).Beam(2, 39, 30, 4).Draw(Sketch("""
            S.......S....S.......S
            .Sbb....SbbbbS....bbS.
            .bQQbb.bQRRRQQb.bbQPb.
            ..bQRQbQRRRRRQQbQQPb..
            ..bQRRRRRSSRRRQQQQPb..
            ...bQRRRSSSSRRRQQPb...
            ....bQRRSSSSRRQQPb....
            SSSSbQRRSSSRRRQQPbSSSS
            ....bQRRRSSRRRQQPb....
            ....bQRRRSRRRQQQPb....
            ....bQRRRRRRRQQQPb....
            ...bQQRRRRRRQQQQPPb...
            ..bQQRQQRRRQQQQPQPPb..
            ..bQQPbbQQQQQPbbPPPb..
            .bQPbb..bQQPPb..bbPPb.
            .Sbb.....bPPb.....bbS.
            S.........bb.........S
            """), 6, 21).Draw(Furniture.BarrelPicture(), 34, 33));

    public static Prop Loom()
    {
        var loom = new Picture(Width, Height);
        // Threads and cloth come before the beams, which cover their ends: the top beam hides rows
        // 19 and 20 of the threads.
        for (int x = 8; x < 30; x += 2) loom.Fill(x, 19, 1, 12, Palette.White);
        loom.Draw(Picture.From(23, 11, (x, y) => y is 3 or 7 ? Palette.Gold.Light : Palette.Violet[(x + y) % 4 == 0 ? 3 : 2]), 7,
            30);
        loom.Beam(3, 14, 4, 32).Beam(30, 14, 4, 32).Beam(1, 16, 35, 5).Beam(5, 26, 27, 3).Beam(2, 39, 33, 5);
        return Station(loom.Draw(Sketch("""
            ..GGG.LLL...
            .GJIHLONML..
            .GIHGLNMLL..
            aaaaaaaaaaaa
            aSRSRSRSRQPa
            .aQRQRQRQPa.
            .aRQRQRQPPa.
            ..aaaaaaaa..
            """), 35, 38));
    }

    /// <summary>
    /// Draws the chest into the picture it is given. One box covers both station and chest: it ends
    /// at column 66, where the chest's body ends.
    /// </summary>
    private static Prop Station(Picture picture) =>
        new Prop(picture.Draw(Chest(0), ChestColumn, Height - 32), new Box(2, 2, ChestColumn + 17, 9)).WithBlockShadow();

    private static Picture Fire(int frame) => Picture.From(16, 12, (x, y) =>
    {
        // Heat rises towards the bottom and the middle, and the frame changes just the noise.
        // Before noise, the bottom row is about 1.1 at the left edge, which gives red, and 3.2 in
        // the middle, which gives Gold[3].
        float heat = y / 2.6f - MathF.Abs(x - 7.5f) * 0.3f + Noise.Smooth(x / 1.6f, y / 5f, frame) * 2.2f - 0.9f;
        return heat < 0.6f ? Ink.None : heat < 1.4f ? Palette.Red.Base : Palette.Gold[(int)heat];
    });
}
