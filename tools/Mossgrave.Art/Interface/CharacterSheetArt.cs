/*
 * Draws the character sheet's pictures and hands them to the content writer under names in the
 * interface atlas. Draw is the way in: it embosses item icons for the empty slots, parses the
 * helmet and belt grids, and has Glade paint the backdrop pixel by pixel. Line and Ellipse paint
 * into the picture they are called on, so the order of calls decides what covers what.
 */
using Mossgrave.Art.Items;
using static Mossgrave.Art.Palette;

namespace Mossgrave.Art.Interface;

/// <summary>The pictures of the character sheet.</summary>
internal static class CharacterSheetArt
{
    private const int IconSize = 16, GladeWidth = 39, GladeHeight = 47, Horizon = 34;

    /// <summary>The item whose shape marks each empty equipment slot, in the slots' order.</summary>
    private static readonly int[] EmptySlotShapes = [165, 134, 133, 135, 150, 100, 120, 171, 160, 162, 170];

    private static readonly Ink Dim = Ink.FromHex(0x2C2232), Faint = Ink.FromHex(0x392D3E);

    private static readonly Legend Inks = new Legend()
        .With("01234", Steel).With("stuvw", Wood).With("FGHIJ", Gold);

    public static void Draw(ContentWriter content)
    {
        content.Sheet(
            InterfaceArt.Atlas, "slot-empty", [.. EmptySlotShapes.Select(id => Embossed(ItemArt.Icons[id].Draw(IconSize)))]);
        content.Sprite(InterfaceArt.Atlas, "glade", Glade());

        // The strokes of the hidden version are painted onto an identity recolouring, which keeps
        // them off the helmet already handed over as the shown one.
        var helmet = Picture.Parse(Inks, """
            ...........
            ....332....
            ..3443221..
            .344332221.
            .343332221.
            .HHIHHGGGG.
            .3##.2.##1.
            .32..2..11.
            .32.....11.
            ..2.....1..
            ...........
            """).Outlined(Night);
        content.Sprite(InterfaceArt.Atlas, "helmet-shown", helmet);
        content.Sprite(
            InterfaceArt.Atlas, "helmet-hidden",
            helmet.Recoloured(ink => ink).Line(0, 10, 9, 1, Red.Light).Line(1, 10, 10, 1, Red.Base));

        // The studs sit in columns 3-4 and 14-15 of 19 and rows 3-4 and 10-11 of 15, inside the
        // 6-pixel corners, so only plain wood stretches.
        content.Sprite(InterfaceArt.Atlas, "tool-belt", Picture.Parse(Inks, """
            .sssssssssssssssss.
            svvvvvvvvvvvvvvvvts
            svuuuuuuuuuuuuuuuts
            svuIHuuuuuuuuuIHuts
            svuHGuuuuuuuuuHGuts
            svuuuuuuuuuuuuuuuts
            svuuuuuuuuuuuuuuuts
            svuuuuuuuuuuuuuuuts
            svuuuuuuuuuuuuuuuts
            svuuuuuuuuuuuuuuuts
            svuIHuuuuuuuuuIHuts
            svuHGuuuuuuuuuHGuts
            svuuuuuuuuuuuuuuuts
            sttttttttttttttttts
            .sssssssssssssssss.
            """), border: [6, 6, 6, 6]);
    }

    /// <summary>
    /// Sorts by the sum of the three channels, 0 to 765: the darkest inks, outlines among them,
    /// vanish, and a grey of 100 each (300) turns Dim.
    /// </summary>
    private static Picture Embossed(Picture icon) => icon.Recoloured(ink => (ink.R + ink.G + ink.B) switch
    {
        < 150 => Ink.None,
        < 400 => Dim,
        _ => Faint,
    });

    /// <summary>A clearing at dusk, dark enough for any outfit to stand out.</summary>
    private static Picture Glade()
    {
        Ink[] sky = [Night, Violet.Outline, Water.Outline, Water.Outline];
        // Adding 2 on every other pixel chequers the last two rows of each band of eight: in row
        // 6, 6 / 8 gives Night and 8 / 8 gives Violet.Outline.
        var glade = Picture.From(GladeWidth, GladeHeight, (x, y) => y switch
        {
            < Horizon when y < 14 && Noise.At(x, y) < 0.02f => Water.Light,
            < Horizon => sky[Math.Min((y + (x + y) % 2 * 2) / 8, sky.Length - 1)],
            _ => Noise.At(x, y) < 0.1f ? Pine.Base : Pine.Shadow,
        });

        foreach (var (x, top) in new[] { (1, 12), (7, 19), (14, 25), (25, 24), (32, 17), (38, 10) })
        {
            for (int y = top; y < Horizon; y++)
            {
                // Half-widths run 0, 0, 1, 1, 2 and then fall back to 1, 1, 2, 2, 3, which makes
                // the tiers of a fir.
                int reach = (y - top) / 5 + (y - top) % 5 / 2;
                glade.Line(x - reach, y, x + reach, y, Pine.Outline);
            }
        }
        return glade.Ellipse(GladeWidth / 2f, 40.5f, 15, 4.5f, Pine.Base).Ellipse(GladeWidth / 2f, 40, 11, 3, Pine.Light);
    }
}
