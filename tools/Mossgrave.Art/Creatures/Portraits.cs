/*
 * Paints a bust of each villager and stores it as a 64-pixel sprite in the interface atlas. Write
 * pairs a villager with its painter and passes on the villager's own Colouring, so that the bust
 * and the walking figure share their dyes. The painters stack layers from back to front, made of
 * text grids and of common parts such as shoulders, face and eyes, so the order of the arguments
 * decides what hides what. Much of a bust is drawn as a left half and mirrored.
 */
using Mossgrave.Art.Interface;
using static Mossgrave.Art.Shapes;

namespace Mossgrave.Art.Creatures;

/// <summary>Busts of the townsfolk, for the quest window. The origin lies between the eyes.</summary>
internal static class Portraits
{
    private const int Size = 64;

    /// <summary>
    /// With this origin the picture spans x from -32 to 31 and y from -33 to 30.
    /// </summary>
    private static readonly Spot Origin = (Size / 2, 33);

    public static void Write(ContentWriter content)
    {
        Write(Villager.Banker, Banker);
        Write(Villager.Shopkeeper, Shopkeeper);
        Write(Villager.Elder, Elder);

        void Write(Villager sitter, Func<Colouring, Cel> paint) =>
            content.Sprite(InterfaceArt.Atlas, $"portrait-{sitter.Name}", paint(sitter.Colours).ToPicture(Size, Size, Origin));
    }

    /// <summary>
    /// The gold ring shares its offset (7, 0) with the right eye in Eyes, so the two must move
    /// together. The hat's crown and brim are stacked before they are outlined, which keeps a line
    /// from parting them.
    /// </summary>
    private static Cel Banker(Colouring look) => Cel.Stack(
        Shoulders(look),
        Halves(look.Cloth, 16, """
            .....44****LLl
            ....433****LLl
            ...43333***rrR
            ..433333**rRrr
            ..333333**rrqq
            ...003333*qqLl
            ..43333333**Ll
            ...3333333**Ll
            ....3333333*Ll
            .....333333*LG
            ......333333Lf
            .......33333Ll
            ........3333Ll
            .........333LG
            ..........33Lf
            """),
        Locks(look.Hair, 17, 10).Moved((0, -4)),
        Face(look),
        Eyes(look),
        Halves(look.Hair, -6, "..22222....\n.2111111..."),
        Ring(5.5f, 5.5f, 1.2f, Palette.Gold with { Highlight = Palette.Gold.Light }).Moved((7, 0)),
        Line((12, 3), (15, 20), Palette.Gold.Base),
        Grid(look.Skin, 12, "0....0\n.0000."),
        Halves(look.Hair, 6, "3...........\n2......3333.\n22..33322222\n.2222222211.\n..111111...."),
        Cel.Stack(
            Field(13, 10, point => (point.Y > 0.5f ? Palette.Gold
                : look.Cloth)[point.X switch { < -0.8f => 2, < -0.35f => 3, < 0.55f => 2, _ => 1 }]).Moved((0, -21)),
            Ball(21, 3.2f, look.Cloth).Moved((0, -10))).Outlined(look.Cloth.Outline));

    /// <summary>
    /// The two side buns come before the main hair, which covers their inner edges. The fringe
    /// comes after the face, so that it falls over the brow.
    /// </summary>
    private static Cel Shopkeeper(Colouring look) => Cel.Stack(
        Shoulders(look),
        Halves(Palette.Sand, 18, """
            044430........
            044430........
            044430........
            044430........
            044430........
            044430........
            04Gg3000000000
            04gf4444444444
            04444444444444
            04333333333333
            04444444444444
            04444444444444
            04444444444444
            """),
        Locks(look.Hair, 8, 8).Moved((-15, -18)),
        Locks(look.Hair, 8, 8).Moved((15, -18)),
        Locks(look.Hair, 18, 17).Moved((0, -4)),
        Face(look),
        Eyes(look),
        Halves(look.Hair, -6, "...1111....\n..1....1..."),
        Halves(look.Skin, -3, "#...........\n.#..........\n\n\n\n\n\n\n.pppp.......\n.p1p1......."),
        Grid(look.Skin, 8, "0000000000\n0********0\n.0qqqqqq0.\n..0qRRq0..\n...0000..."),
        Fringe(look.Hair),
        Grid(Palette.Rose, -18, ".44.44.\n4433344\n.33G33.\n4332334\n.33.33.").Outlined(Palette.Rose.Outline).Moved((-11, 0)));

    /// <summary>
    /// The beard keeps the spots below a slanting edge, which starts at y = 10 in the middle and at
    /// y = 4 by x = 10, and so frees the cheeks. The mouth is drawn over it. The wreath's leaves
    /// follow a curve, odd ones a pixel lower: leaf 0 lies at y = -16, leaf 1 at -15 and leaf 4 at
    /// -11.
    /// </summary>
    private static Cel Elder(Colouring look) => Cel.Stack(
        Shoulders(look),
        Locks(look.Hair, 19, 22).Moved((0, 4)),
        Face(look),
        Grid(look.Skin, -11, "..11111111..\n............\n...111111..."),
        Halves(look.Skin, -1, "1...0000....\n..00....0...\n1...........\n...1111....."),
        Locks(look.Hair, 13, 15).Moved((0, 15)).Where(at => at.Y > 10 - Math.Abs(at.X + 0.5f) * 0.6f),
        Grid(look.Skin, 11, "000000\n.0qq0.\n..00.."),
        Halves(look.Hair, 6, ".......4444\n....4444433\n..44433332.\n.433322....\n.32........").Outlined(look.Hair.Shadow),
        Ball(3.2f, 3, look.Skin).Outlined(look.Skin.Shadow).Moved((0, 4)),
        Halves(look.Hair, -6, ".....4444....\n..44444433...\n443333.......").Outlined(look.Hair.Shadow),
        Cel.Stack(Enumerable.Range(-4, 9).Select(leaf =>
            Ball(3, 2, Palette.Grass).Outlined(Palette.Leaf.Outline).Moved((leaf * 4, leaf * leaf / 3 - 16 + (leaf & 1))))),
        Halves(Palette.Red, -16, "43.....\n21....."));

    private static Cel Shoulders(Colouring look) => Cel.Stack(
        Ball(26, 17, look.Cloth).Outlined(look.Cloth.Outline).Moved((0, 32)),
        Oval(5, 6, look.Skin.Shadow).Outlined(look.Skin.Outline).Moved((0, 15)));

    /// <summary>
    /// The power 2.4 makes the head squarer than an oval: the point (0.72, 0.72) lies outside a
    /// circle, but gives 0.91 here and is kept. The ears go first, so that the head hides their
    /// inner part.
    /// </summary>
    private static Cel Face(Colouring look) => Cel.Stack(
        Paired(Ball(2.5f, 3.5f, look.Skin).Outlined(look.Skin.Outline).Moved((-15, 2))),
        Field(14.5f, 16, point => MathF.Pow(MathF.Abs(point.X), 2.4f) + MathF.Pow(MathF.Abs(point.Y), 2.4f) <= 1
            ? look.Skin[Lit(point * 0.78f)] : Ink.None)
            .Outlined(look.Skin.Outline),
        Grid(look.Skin, 2, ".3..\n.3.1\n.111"));

    private static Cel Eyes(Colouring look)
    {
        var eye = Grid(look.Eyes, -3, ".####.\n#**1##\n**#11*\n*1##1*\n.2332.");
        // Moved twice, not mirrored: a mirrored eye would seem lit from the other side.
        return Cel.Stack(eye.Moved((-7, 0)), eye.Moved((7, 0)));
    }

    /// <summary>Two sweeps of hair from a parting.</summary>
    private static Cel Fringe(Ramp hair)
    {
        // The lower edge is highest at the parting, x = 2.5, and drops to both sides: the hair
        // ends at y = -13 by x = 3, and at y = -6 by x = -12.
        var sweeps =
            Strands(hair, 17, 16).Moved((0, -4)).Where(at => at.Y < -13 + MathF.Pow(Math.Abs(at.X - 2.5f), 1.3f) * 0.24f);
        // Of the dark copy, one pixel lower, just a rim shows beneath the hair.
        return Cel.Stack(sweeps.Moved((0, 1)).Recoloured(_ => hair.Outline), sweeps);
    }

    private static Cel Locks(Ramp hair, float radiusX, float radiusY) => Strands(hair, radiusX, radiusY).Outlined(hair.Outline);

    /// <summary>A ball of hair, combed down from its crown.</summary>
    private static Cel Strands(Ramp hair, float radiusX, float radiusY) => Field(radiusX, radiusY, point =>
    {
        // Dividing by the ball's width at this height bends the strands like meridians. With 1.15
        // in place of 1 the root stays above zero at the crown, where y = -1 leaves 0.15.
        float meridian = point.X / MathF.Sqrt(1.15f - point.Y * point.Y) * radiusX;
        // The noise varies quickly across and slowly downwards, which gives long streaks. They are
        // a shade darker, but not below shade 1.
        bool isParting = Noise.Smooth(meridian * 0.8f, point.Y * 2) < 0.27f;
        return point.Length() <= 1 ? hair[Math.Max(1, Lit(point * 0.85f) - (isParting ? 1 : 0))] : Ink.None;
    });

    private static Cel Grid(Ramp material, int top, string grid) => Cel.Parse(top, grid, Inks.Made(material));

    /// <summary>A grid that ends at the middle line, and its mirror image.</summary>
    private static Cel Halves(Ramp material, int top, string grid) =>
        Paired(Grid(material, top, grid).Moved((-(grid.Split('\n')[0].Length + 1) / 2, 0)));

    /// <summary>
    /// Mirrored sends x to -1 - x, so the middle line runs between columns -1 and 0, and a left
    /// half has to end at -1. Halves sees to that: 12 columns, centred at -6 to 5, move by -13 / 2
    /// = -6 to -12 to -1. It takes the width from the first row.
    /// </summary>
    private static Cel Paired(Cel left) => Cel.Stack(left, left.Mirrored());
}
