/*
 * Paints buttons, tabs, rows, fields, toggles and bars, one picture for each state, and stores
 * each under a name whose suffix tells the state. Draw calls one method per family; these share
 * the small painters Button, Tab and Handle and build nearly everything from Plate.Of, whose rings
 * run from the edge inwards, a pair giving the lit and the shaded side. States differ by swapped
 * inks or a shifted plate, while the size stays the same within a family. Slices carry a border
 * width that keeps their corners from stretching.
 */
using static Mossgrave.Art.Interface.Plate;
using static Mossgrave.Art.Palette;

namespace Mossgrave.Art.Interface;

/// <summary>Whatever is operated, in each of its states.</summary>
internal static class ControlArt
{
    private const int ButtonSide = 18;

    /// <summary>
    /// Stands in for a tone's ramp wherever a control is disabled; its two lightest inks are equal,
    /// so a highlight does not show.
    /// </summary>
    private static readonly Ramp Faded = Ramp.FromHex(0x241C28, 0x302834, 0x433A46, 0x524956, 0x524956);

    public static void Draw(ContentWriter content)
    {
        DrawButtons(content);
        DrawTabs(content);
        DrawRows(content);
        DrawFields(content);
        DrawToggles(content);
        DrawBars(content);
    }

    /// <summary>
    /// Each tone yields three slices from one ramp, so a new tone needs only a line in the table.
    /// The disabled button is shared by all tones.
    /// </summary>
    private static void DrawButtons(ContentWriter content)
    {
        (string Name, Ramp Ramp)[] tones =
        [
            ("wood", Wood), ("green", Leaf), ("red", Red), ("violet", Violet),
            ("yellow", new Ramp(Wood.Shadow, Copper.Shadow, Ink.FromHex(0xC8862E), Gold.Base, Gold.Light)),
            ("blue", new Ramp(Night, Water.Outline, Water.Shadow, Water.Base, Water.Light)),
            ("pale", new Ramp(Night, Stone.Base, Ink.FromHex(0xB4B4B4), Ink.FromHex(0xE4E4E4), White)),
        ];
        foreach (var (name, ramp) in tones)
        {
            content.Slice($"button-{name}", Button(ramp.Base, ramp.Light, ramp.Shadow), 5);
            content.Slice($"button-{name}-hover", Button(Ink.Mix(ramp.Base, ramp.Light, 140), ramp.Highlight, ramp.Shadow), 5);
            content.Slice($"button-{name}-pressed", PressedButton(ramp), 5);
        }
        content.Slice("button-disabled", Button(Faded.Base, Faded.Light, Faded.Shadow), 5);
    }

    /// <summary>
    /// The face is 16 by 14 on an 18 by 18 plate, set at (1, 1), so it covers rows 1 to 14. Rows 15
    /// and 16 stay visible as the lip, above the outline in row 17. The glint lies within the
    /// 5-pixel corner and so is not stretched.
    /// </summary>
    private static Picture Button(Ink face, Ink light, Ink lip) =>
        Of(ButtonSide, ButtonSide, 2, lip, Night)
            .Draw(Of(ButtonSide - 2, ButtonSide - 4, 1, face, (light, Ink.Mix(face, lip, 90))), 1, 1)
            .Fill(2, 2, 2, 1, light).Dot(2, 1, White.WithAlpha(110));

    /// <summary>
    /// One row shorter and drawn one row down: the top row stays empty, the lip is gone and the
    /// foot does not move. The darker ink on the lit side makes the face look pushed in.
    /// </summary>
    private static Picture PressedButton(Ramp ramp) => new Picture(ButtonSide, ButtonSide)
        .Draw(Of(ButtonSide, ButtonSide - 1, 2, Ink.Mix(ramp.Base, ramp.Shadow, 110), Night, (ramp.Shadow, ramp.Base)), 0, 1);

    private static void DrawTabs(ContentWriter content)
    {
        content.Slice("tab", Tab(Raised, Wood.Shadow, drop: 2), 6);
        content.Slice("tab-hover", Tab(Wood.Shadow, Wood.Light, drop: 2), 6);
        // With no drop the chosen tab stands two pixels above its neighbours. The gold line
        // brightens row 1, the rim just under the outline, and leaves 3 pixels free at each end
        // for the corners.
        content.Slice("tab-on", Tab(Pine.Shadow, Gold.Base, drop: 0).Fill(3, 1, ButtonSide - 6, 1, Gold.Light), 6);
    }

    /// <summary>A plate whose lower corners are cut off by the picture's edge.</summary>
    private static Picture Tab(Ink face, Ink rim, int drop) =>
        new Picture(ButtonSide, ButtonSide).Draw(Of(ButtonSide, 2 * ButtonSide, 3, face, Night, rim), 0, drop);

    private static void DrawRows(ContentWriter content)
    {
        content.Slice("row", Of(12, 12, 1, Raised, (Wood.Shadow, Board)), 3);
        content.Slice("row-hover", Of(12, 12, 1, Wood.Shadow, (Wood.Light, Wood.Base)), 3);
        content.Slice("row-on", Of(12, 12, 1, Pine.Shadow, (Gold.Light, Gold.Base)), 3);
        content.Slice("row-offline", Of(12, 12, 1, Ink.Mix(Stone.Base, Sand.Base, 60), (Stone.Base, Stone.Shadow)), 3);
    }

    private static void DrawFields(ContentWriter content)
    {
        // The dark ink is on the lit side of the innermost ring and the floor's own ink on the
        // other, so a shadow falls along the top and left only and the field looks sunken.
        static Picture Field(Ink rim, Ink floor) => Of(ButtonSide, ButtonSide, 1, floor, Night, rim, (WellShade, floor));
        content.Slice("field", Field(Wood.Base, Well), 4);
        content.Slice("field-hover", Field(Wood.Light, Well), 4);
        content.Slice("field-pressed", Field(Gold.Base, Well), 4);
        content.Slice("field-disabled", Field(Faded.Base, Faded.Outline), 4);
    }

    private static void DrawToggles(ContentWriter content)
    {
        var tick = IconGrids.Plain("""
            .......q
            ......qq
            q....qqp
            qq..qqp.
            pqqqqp..
            .pqqp...
            ..pp....
            """);
        var dot = Of(5, 5, 1, Gold.Base, (Gold.Light, Gold.Shadow));
        foreach (var (state, rim) in ((string, Ink)[])[("", Wood.Light), ("-hover", Gold.Light)])
        {
            // A new box for each sprite, since Draw paints into its picture. The dot is centred,
            // (13 - 5) / 2 = 4; the 8-pixel tick fills columns 3 to 10 inside the two rings.
            Picture Box(int corner) => Of(13, 13, corner, Well, Night, rim);
            content.Sprite(InterfaceArt.Atlas, $"checkbox{state}", Box(1));
            content.Sprite(InterfaceArt.Atlas, $"checkbox-on{state}", Box(1).Draw(tick, 3, 3));
            content.Sprite(InterfaceArt.Atlas, $"radio{state}", Box(3));
            content.Sprite(InterfaceArt.Atlas, $"radio-on{state}", Box(3).Draw(dot, 4, 4));
        }
    }

    private static void DrawBars(ContentWriter content)
    {
        content.Slice("bar", Of(9, 9, 1, Well, Night, (Wood.Light, Wood.Base)), 3);

        // Grey, to be tinted.
        var (light, middle, dark) = (Ink.FromHex(0xFFFFFF), Ink.FromHex(0xD8D8D8), Ink.FromHex(0x9C9CA8));
        var fill = Picture.From(4, 4, (_, y) => y == 0 ? light : y == 3 ? dark : middle);
        // Only the light top row and the dark bottom row are kept from stretching; the sides need
        // no border because all columns are alike.
        content.Sprite(InterfaceArt.Atlas, "bar-fill", fill, border: [0, 1, 0, 1]);

        content.Slice("track", Of(7, 7, 1, WellShade, (Night, Wood.Shadow)), 2);
        content.Slice("track-fill", Of(7, 7, 1, Leaf.Light, Night, (Leaf.Highlight, Leaf.Base)), 2);
        content.Slice("thumb", Of(7, 12, 1, Wood.Light, Night, (Wood.Highlight, Wood.Base)), 3);
        content.Slice("thumb-hover", Of(7, 12, 1, Gold.Base, Night, (Gold.Light, Gold.Shadow)), 3);
        content.Sprite(InterfaceArt.Atlas, "handle", Handle(Gold.Base, Gold.Light, Gold.Shadow));
        content.Sprite(InterfaceArt.Atlas, "handle-hover", Handle(Gold.Light, White, Gold.Base));
        content.Sprite(InterfaceArt.Atlas, "handle-disabled", Handle(Faded.Base, Faded.Light, Faded.Shadow));
    }

    /// <summary>
    /// The groove is the middle column of 9 and rows 4 to 8 of 13, with four rows left above and
    /// below.
    /// </summary>
    private static Picture Handle(Ink face, Ink light, Ink shade) =>
        Of(9, 13, 2, face, Night, (light, shade)).Fill(4, 4, 1, 5, shade);
}
