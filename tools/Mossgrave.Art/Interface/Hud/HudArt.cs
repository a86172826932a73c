/*
 * Draws the HUD's frames and touch controls, and starts the drawing of the ability and action
 * icons too. Frames and TouchControls yield pairs of name and picture, which Draw writes as
 * sprites; the keycap and the aiming beam go separately because they need a border and a pivot.
 * Most pictures come from Square or Round, which give the plates a common rim.
 */
using static Mossgrave.Art.Palette;

namespace Mossgrave.Art.Interface;

/// <summary>The HUD's buttons, the portrait's frame and the touch controls, all in the "ui" atlas.</summary>
internal static class HudArt
{
    private const int SquareSide = 30, RoundSide = 36, AttackSide = 56, PortraitSide = 46, PadSide = 76;

    private static readonly Ink Glass = Plate.Well.WithAlpha(110);

    public static void Draw(ContentWriter content)
    {
        AbilityArt.Draw(content);
        ActionArt.Draw(content);
        foreach (var (name, picture) in Frames().Concat(TouchControls())) content.Sprite(InterfaceArt.Atlas, name, picture);
        content.Slice("keycap", Plate.Of(9, 9, 1, Plate.Board, Night, (Wood.Light, Wood.Shadow)), 3);
        // Row 44 lies 14 past the beam's 30 rows, so the beam keeps a gap from the point it turns
        // about.
        content.Sprite(InterfaceArt.Atlas, "aim-beam", Beam(), pivot: new Vector2(3.5f, 44));
    }

    /// <summary>
    /// The charge pictures use the same side as their buttons and an empty first ring, so their two
    /// gold rings cover exactly the button's rim and leave outline and middle free. The portrait's
    /// back is 4 pixels smaller than its ring, which hides its edge under the rim.
    /// </summary>
    private static IEnumerable<(string, Picture)> Frames() =>
    [
        ("action-square", Square(Wood, Pine.Shadow)),
        ("action-square-hover", Square(Earth, Pine.Base)),
        ("action-square-pressed", Square(Gold, Pine.Outline)),
        ("action-square-charge", Plate.Of(SquareSide, SquareSide, 2, Ink.None, Ink.None, Gold.Light, Gold.Base)),
        ("action-round", Round(RoundSide, Earth, Pine.Shadow)),
        ("action-round-pressed", Round(RoundSide, Gold, Pine.Outline)),
        ("action-round-charge", Disc.Of(RoundSide, Ink.None, Ink.None, Gold.Light, Gold.Base)),
        ("portrait-back", Disc.Of(PortraitSide - 4, Pine.Shadow).Ellipse(20, 19, 15, 15, Pine.Base)),
        ("portrait-ring", Round(PortraitSide, Gold, Ink.None)),
        ("battery-fill", new Picture(8, 3).Fill(0, 0, 7, 3, White)),
        ("level-medal", Disc.Of(19, Plate.Board, Night, (Gold.Light, Gold.Shadow))),
    ];

    /// <summary>
    /// The glow on the attack button and the knob is centred a little up and left of the middle, in
    /// keeping with the light. The aim ring's chevron, turned to point right, is 10 tall from row
    /// 29, so it is centred on row 34 of 68.
    /// </summary>
    private static IEnumerable<(string, Picture)> TouchControls() =>
    [
        ("attack", Round(AttackSide, Wood, Red.Shadow).Ellipse(27, 26, 20, 20, Red.Base.WithAlpha(120))),
        ("attack-pressed", Round(AttackSide, Gold, Red.Outline)),
        ("joypad", AtFourSides(Disc.Of(PadSide, Glass, Night.WithAlpha(170), White.WithAlpha(120)), Chevron(), inset: 5)),
        ("joypad-knob", Round(32, Earth, Wood.Light).Ellipse(15, 14, 8, 8, Wood.Highlight)),
        ("aim-ring", Disc.Of(68, White.WithAlpha(40), Night, Gold.Light, Gold.Base, Night)
            .Draw(Chevron().TurnedClockwise(), 57, 29)),
        ("aim-knob", Disc.Of(18, Gold.Light, Night, (White, Gold.Base))),
        ("aim-cancel", Round(44, Steel, Stone.Shadow)),
        ("aim-crosshair", IconGrids.Outlined("""
            ....ggggg....
            ..ggg.*.ggg..
            .gg...*...gf.
            .g.........f.
            gg.........ff
            g...........f
            g**...n...**f
            g...........f
            gg.........ff
            .g.........f.
            .gf...*...ff.
            ..fff.*.fff..
            ....fffff....
            """)),
    ];

    private static Picture Square(Ramp rim, Ink fill) =>
        Plate.Of(SquareSide, SquareSide, 2, fill, Night, (rim.Highlight, rim.Base), (rim.Base, rim.Shadow));

    /// <summary>
    /// The second dark ring, inside the rim, sets it off from the fill; with an empty fill, as for
    /// the portrait, it is the inner edge.
    /// </summary>
    private static Picture Round(int side, Ramp rim, Ink fill) =>
        Disc.Of(side, fill, Night, (rim.Light, rim.Base), (rim.Base, rim.Shadow), Night);

    private static Picture Chevron() => IconGrids.Plain("""
        ....zz....
        ...zzzz...
        ..zzyyzz..
        .zzy..yzz.
        zzy....yzz
        """);

    private static Picture AtFourSides(Picture plate, Picture mark, int inset)
    {
        // Marks the top, then turns the plate, so each pass works on the next side and the fourth
        // turn brings it upright again. The plate must be square, or its width would change
        // between passes.
        for (int side = 0; side < 4; side++) plate = plate.Draw(mark, (plate.Width - mark.Width) / 2, inset).TurnedClockwise();
        return plate;
    }

    /// <summary>Arrowheads that lead from the character up to the crosshair, ever brighter.</summary>
    private static Picture Beam()
    {
        const int Arrowheads = 5, Spacing = 6;
        var arrowhead = IconGrids.Outlined("""
            ..*..
            .*g*.
            *gfg*
            """);
        var beam = new Picture(arrowhead.Width, Arrowheads * Spacing);
        for (int i = 0; i < Arrowheads; i++)
            beam.Draw(arrowhead.Recoloured(ink => ink.WithAlpha((byte)(255 - 25 * i))), 0, i * Spacing);
        return beam;
    }
}
