/*
 * Draws gravestones, wall pieces and a pillar, and pairs each picture with the box that blocks the
 * way. The stones are letter grids that go through Grave for moss, outline and shadow, while the
 * walls and the pillar are built from Materials.Masonry. Moss is added before the outlines, so it
 * does not break them.
 */
using static Mossgrave.Art.Land.Materials;

namespace Mossgrave.Art.Land;

/// <summary>The graveyard's stones and walls.</summary>
internal static class Graves
{
    public static Prop Rounded(int seed) => Grave(seed, """
        ...ssssss...
        ..swwwwvvs..
        .swvvvvvuts.
        swvvvtvvvuts
        swvvtttvvuts
        swvvvtvvvuts
        swvvvtvvvuts
        swvvvvvvvuts
        svvtutttvuts
        svvvvvvvuuts
        svuuvvuuuuts
        ssssssssssss
        swvvvvuuuuts
        ssssssssssss
        """);

    public static Prop Cross(int seed) => Grave(seed, """
        ....ssss....
        ....swvs....
        ....swus....
        .sssswussss.
        .swwwvvvvus.
        .svuuvuutts.
        .ssssvussss.
        ....swus....
        ....swus....
        ....svus....
        ....svts....
        ..sssvtsss..
        .swwvvvuuts.
        .svuuuuttts.
        .ssssssssss.
        """);

    /// <summary>
    /// The 16 columns hold two stones of 8, so the joints meet when walls stand side by side. The
    /// outline runs along the top and bottom and leaves the ends open.
    /// </summary>
    public static Prop Wall(int seed) => new Prop(
        new Picture(16, 17).Draw(Masonry(16, 12, Palette.Stone, 8).Fill(0, 0, 16, 3, Palette.Stone.Highlight).Mossy(0.3f, seed),
            0, 2)
            .Fill(0, 1, 16, 1, Palette.Stone.Outline).Fill(0, 14, 16, 1, Palette.Stone.Outline), new Box(0, 2, 16, 8))
            .WithBlockShadow();

    /// <summary>A wall that runs north and south, seen from above.</summary>
    public static Prop SideWall(int seed) => new(
        new Picture(16, 28).Draw(Masonry(8, 16, Palette.Stone, 9, 8).Fill(1, 0, 1, 16, Palette.Stone.Highlight).Mossy(0.3f, seed)
            .Fill(0, 0, 1, 16, Palette.Stone.Outline).Fill(7, 0, 1, 16, Palette.Stone.Outline), 4, 6)
            .Fill(12, 6, 3, 16, Palette.CastShadow),
        new Box(4, 2, 8, 16));

    public static Prop Pillar() => new Prop(
        new Picture(16, 30).Draw(Masonry(16, 18, Palette.Stone, 8).Mossy(0.35f, 1).Edged(Palette.Stone.Outline), 0, 10)
            .Beam(0, 6, 16, 6, Palette.Stone).Draw(Sketch("..N..\n.NON.\n.NOO.\nMNONM\n.MNM.\n.sss.\n.sts."), 5, 1),
        new Box(0, 2, 16, 8)).WithBlockShadow();

    /// <summary>
    /// The grids are 12 wide, so Standing pads them to 16 and they start at column 2, which is
    /// where the box starts.
    /// </summary>
    private static Prop Grave(int seed, string grid) =>
        new Prop(Sketch(grid).Mossy(0.24f, seed).Edged(Palette.Stone.Outline).Standing(), new Box(2, 2, 12, 6))
            .WithRoundShadow(7, 3);
}
