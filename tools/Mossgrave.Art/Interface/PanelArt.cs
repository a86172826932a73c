/*
 * Paints the frames, panels and slots of the interface, mostly as Plate.Of rings around a fill,
 * and writes them with borders so that they can be stretched. Each border has to cover the rings
 * and any corner ornament, since what lies between the borders is the part that stretches.
 * Ornaments with a drawn shape come from IconGrids text and are laid over the finished plate.
 */
using static Mossgrave.Art.Interface.Plate;
using static Mossgrave.Art.Palette;

namespace Mossgrave.Art.Interface;

/// <summary>Windows, panels, slots and their ornaments.</summary>
internal static class PanelArt
{
    private const int WindowSide = 128, WindowBorder = 12;

    public static void Draw(ContentWriter content)
    {
        content.Slice("window", Window(), WindowBorder);
        content.Slice("panel", Of(16, 16, 1, Raised, Night, (Wood.Base, Wood.Shadow)), 4);
        // The darker ink is on the lit side, top and left, which makes the plate look sunken. The
        // panel above has it the other way round and looks raised.
        content.Slice("inset", Of(16, 16, 1, Well, (WellShade, Wood.Shadow), (WellShade, Well)), 4);
        content.Slice("hud-panel", Of(16, 16, 2, Board.WithAlpha(235), Night, (Wood.Light, Wood.Base), Wood.Shadow), 5);
        // Without rings, every pixel that the corners leave is the fill.
        content.Slice("shade", Of(12, 12, 2, Well.WithAlpha(170)), 3);
        content.Slice("tooltip", Of(16, 16, 2, Well.WithAlpha(248), Night, (Wood.Highlight, Wood.Light), WellShade), 5);
        content.Slice("parchment", Parchment(), 8);
        content.Slice("badge", Of(11, 11, 2, Red.Base, Night, (Red.Light, Red.Shadow)), 4);
        content.Slice("highlight", Of(12, 12, 1, Ink.None, Gold.Light, Gold.Base.WithAlpha(110)), 3);
        content.Slice("slot", Slot(Wood.Shadow, Wood.Base, Well), 5);
        content.Slice("slot-hover", Slot(Wood.Light, Wood.Highlight, Board), 5);
        content.Slice("slot-selected", Slot(Gold.Base, Gold.Light, Raised), 5);
        content.Sprite(InterfaceArt.Atlas, "title-plate", TitlePlate(), border: [12, 4, 12, 4]);
        content.Sprite(InterfaceArt.Atlas, "divider", Divider(), border: [6, 0, 6, 0]);
        DrawMoss(content);
    }

    private static Picture Window()
    {
        var frame = Of(WindowSide, WindowSide, 1, Board,
            Night, (Wood.Light, Wood.Shadow), Wood.Base, Wood.Base, (Wood.Shadow, Wood.Light), Night, (Well, Board));
        var bracket = IconGrids.Plain("""
            .#########.
            #ggggggggf#
            #gffffffe#.
            #gf*gfee#..
            #gfge###...
            #gff#......
            #gfe#......
            #gfe#......
            #ge#.......
            #f#........
            .#.........
            """);
        // The bracket is 11 wide, so far is 117. All four copies stay inside the 12-pixel border
        // and keep their shape when the window is stretched.
        int far = WindowSide - bracket.Width;
        return Grained(frame)
            .Draw(bracket).Draw(bracket.Mirrored(), far)
            .Draw(bracket.UpsideDown(), 0, far).Draw(bracket.Mirrored().UpsideDown(), far, far);
    }

    /// <summary>Streaks run along each plank, so that stretching the plank only lengthens them.</summary>
    private static Picture Grained(Picture frame) => Picture.From(frame.Width, frame.Height, (x, y) =>
    {
        // Only pixels of exactly Wood.Base, here the two middle rings, get a grain. Another ring
        // in that ink would get it too.
        if (frame[x, y] != Wood.Base) return frame[x, y];

        // The nearer edge decides the plank: at (40, 3) the top is nearer, so the streak runs
        // along x. Dividing by 3 draws it out lengthwise, while the factor 7 sets neighbouring
        // rows far apart in the noise.
        bool level = Math.Min(y, frame.Height - 1 - y) <= Math.Min(x, frame.Width - 1 - x);
        float streak = level ? Noise.Smooth(x / 3f, y * 7, seed: 1) : Noise.Smooth(y / 3f, x * 7, seed: 2);
        return streak < 0.3f ? Ink.Mix(Wood.Base, Wood.Shadow, 150)
            : streak > 0.72f ? Ink.Mix(Wood.Base, Wood.Light, 130)
            : Wood.Base;
    });

    private static Picture Parchment()
    {
        const int Side = 64;
        var sheet = Of(Side, Side, 2, Sand.Light, Wood.Shadow, Sand.Shadow, Sand.Base, Ink.Mix(Sand.Light, Sand.Base, 120));
        // Nicks the inside of the edge near each corner, at 5 and 57 along the top and at 6 and 58
        // along the bottom. All lie within the 8-pixel border, so stretching does not smear them.
        foreach (int along in (int[])[5, Side - 7])
        {
            sheet.Fill(along, 1, 1, 2, Sand.Outline).Fill(1, Side - 1 - along, 2, 1, Sand.Outline);
            sheet.Fill(along + 1, Side - 3, 1, 2, Sand.Outline).Fill(Side - 3, along, 2, 1, Sand.Outline);
        }
        return sheet;
    }

    private static Picture Slot(Ink rim, Ink rimLight, Ink floor) =>
        Of(24, 24, 1, floor, Night, (rim, rimLight), (WellShade, floor));

    private static Picture TitlePlate()
    {
        var plate = Of(40, 19, 3, Pine.Shadow, Night, (Gold.Light, Gold.Shadow), (Pine.Outline, Pine.Base));
        var stud = IconGrids.Plain("""
            .g.
            g*f
            .e.
            """);
        // The studs cover columns 6 to 8 and 31 to 33, six pixels from either end and inside the
        // side borders of 12.
        return plate.Draw(stud, 6, 8).Draw(stud, 31, 8);
    }

    /// <summary>
    /// Six columns at each end hold the ornaments. The six between them are all alike, so the line
    /// can be lengthened without a seam.
    /// </summary>
    private static Picture Divider() => IconGrids.Plain("""
        .c..............c.
        cdc.bbbbbbbbbb.cdc
        .c..##########..c.
        """);

    private static void DrawMoss(ContentWriter content) => content.Icons("moss-large moss-small", """
        .....mmn.................. ................
        ....m*mmm................. ................
        .....lzl....qq............ .......*........
        ..qqq.z.qqqqppq...qqq..... ..qq..*g*.qqq...
        .qpppqqqppppppoqqqpppq.qq. .qppqqq*qqpppqq.
        qppopppppoppoo.opppooppppo qppoppppppoppppo
        opo.oppoo.opo...opo..oo.o. .oo.oppoo.opo.o.
        .o...op....o.....o........ .....op....o....
        .....o.................... ......o.........
        """);
}
