/*
 * Builds the typeface from hand-drawn glyph shapes and writes it as sheets with a JSON
 * description. Draw composes a regular and a bold set, adding spaces and accented letters, and
 * WriteFace turns each into a filled sheet, an outline sheet and a list of advances. Both sets are
 * sorted by character and have the same keys, so the single characters string gives the cell order
 * for all the sheets.
 */
namespace Mossgrave.Art.Lettering;

/// <summary>The game's typeface: a sheet for each weight, one of its outlines, and the widths.</summary>
internal static class FontArt
{
    private const int CellWidth = 12, CellHeight = 14;

    // Above a capital there is room for an accent, a gap and the outline.
    private const int CapTop = 4, CapHeight = 7, LowercaseDrop = 2, AccentRise = 3, Margin = 1;
    private const int Spacing = 1, SpaceWidth = 2;

    private static readonly Ink Solid = new(255, 255, 255);

    /// <summary>
    /// Letters and results pair up by position, and Zip silently drops whatever has no partner. The
    /// dotless ı is the base for i, so the accent takes the place of the dot.
    /// </summary>
    private static readonly (char Accent, string Letters, string Accented)[] Compositions =
    [
        ('`', "AEIOUaeıou", "ÀÈÌÒÙàèìòù"),
        ('´', "AEIOUYaeıouy", "ÁÉÍÓÚÝáéíóúý"),
        ('^', "AEIOUaeıou", "ÂÊÎÔÛâêîôû"),
        ('~', "ANOano", "ÃÑÕãñõ"),
        ('¨', "AEIOUaeıouy", "ÄËÏÖÜäëïöüÿ"),
        ('°', "Aa", "Åå"),
    ];

    public static void Draw(ContentWriter content)
    {
        var regular = Compose(GlyphShapes.Regular);
        // Goes by the regular keys, using a drawn bold shape where there is one and a thickened
        // regular shape otherwise. A bold shape without a regular one is left out.
        var bold = Compose(GlyphShapes.Regular.ToDictionary(
            glyph => glyph.Key, glyph => GlyphShapes.Bold.GetValueOrDefault(glyph.Key) ?? Thickened(glyph.Value)));

        content.Atlas("font");
        content.Json("fonts/mossgrave.json", new
        {
            atlas = "font",
            characters = string.Concat(regular.Keys),
            regular = WriteFace(content, "regular", regular.Values),
            bold = WriteFace(content, "bold", bold.Values),
        });
    }

    private static object WriteFace(ContentWriter content, string sheet, IReadOnlyCollection<Picture> glyphs)
    {
        var baseline = new Vector2(Margin, CapTop + CapHeight);
        // The margin leaves a free column on the left for the outline, and the baseline moves by
        // the same pixel.
        List<Picture> cells = [.. glyphs.Select(glyph => new Picture(CellWidth, CellHeight).Draw(glyph, Margin))];
        content.Sheet("font", sheet, cells, baseline);
        content.Sheet("font", $"{sheet}-outline", [.. cells.Select(Swollen)], baseline);
        return new { sheet, outlineSheet = $"{sheet}-outline", advances = glyphs.Select(glyph => glyph.Width + Spacing) };
    }

    private static SortedDictionary<char, Picture> Compose(Dictionary<char, Picture> shapes)
    {
        var glyphs = new SortedDictionary<char, Picture> { [' '] = new(SpaceWidth, CellHeight) };
        foreach (var (symbol, shape) in shapes) glyphs[symbol] = new Picture(shape.Width, CellHeight).Draw(shape, 0, CapTop);
        glyphs['\u00A0'] = glyphs[' '];
        glyphs['\u00AD'] = glyphs['-'];
        // Needs the plain letters from the loop above, as do the accents below; a missing base
        // letter throws.
        glyphs['Ç'] = Marked(glyphs['C'], GlyphShapes.Regular['¸'], CapTop);
        glyphs['ç'] = Marked(glyphs['c'], GlyphShapes.Regular['¸'], CapTop);

        foreach (var (accent, letters, accented) in Compositions)
            foreach (var (letter, result) in letters.Zip(accented))
            {
                // Puts an accent at row 1 over a capital and row 3 over a small letter.
                int top = CapTop - AccentRise + (char.IsAsciiLetterUpper(letter) ? 0 : LowercaseDrop);
                glyphs[result] = Marked(glyphs[letter], GlyphShapes.Accents[accent], top);
            }
        return glyphs;
    }

    private static Picture Marked(Picture letter, Picture mark, int top)
    {
        // The wider picture sets the width. An odd pixel left over puts the letter to the left but
        // the mark to the right: a mark 2 wide on a letter 5 wide starts at column 2.
        int width = Math.Max(letter.Width, mark.Width);
        return new Picture(width, CellHeight).Draw(letter, (width - letter.Width) / 2)
            .Draw(mark, (width - mark.Width + 1) / 2, top);
    }

    /// <summary>Doubles every stroke to the right, except where that would close a gap of one pixel.</summary>
    private static Picture Thickened(Picture glyph) => Picture.From(glyph.Width + 1, glyph.Height,
        (x, y) => glyph[x, y].IsClear && glyph[x + 1, y].IsClear ? glyph[x - 1, y] : glyph[x, y]);

    /// <summary>
    /// A pixel is set when any of the nine around it has ink, so the result covers the glyph itself
    /// as well as its rim.
    /// </summary>
    private static Picture Swollen(Picture glyph) => Picture.From(glyph.Width, glyph.Height,
        (x, y) => glyph.Crop(x - 1, y - 1, 3, 3).IsEmpty ? Ink.None : Solid);
}
