namespace Mossgrave.Art.Items;

/// <summary>
/// A shape in two materials. Its grid gives shades, darkest first: 01234 of the main material, abcde of the trim, and
/// always stuvw for wood, FGHIJ for gold, KLMNO for greenery and PQRST for parchment. The outline is added round it.
/// </summary>
internal sealed record ItemIcon(string Shape, Ramp Main, Ramp? Trim = null)
{
    private static readonly (int X, int Y)[] Neighbours = [(0, -1), (-1, 0), (1, 0), (0, 1)];

    /// <summary>Lighter than the wood of the slots that the icons lie in.</summary>
    private static readonly Ramp Handle = Palette.Earth with { Outline = Palette.Wood.Outline };

    /// <summary>The shape in the middle of a square.</summary>
    public Picture Draw(int size)
    {
        Picture icon = Draw();
        return new Picture(size, size).Draw(icon, (size - icon.Width) / 2, (size - icon.Height + 1) / 2);
    }

    /// <summary>The shape in a picture that just holds it.</summary>
    public Picture Draw()
    {
        Picture body = Picture.Parse(LegendOf(ramp => ramp), Shape);
        Picture edges = Picture.Parse(LegendOf(AsOutline).With('*', AsOutline(Main).Outline), Shape);
        return Picture.From(body.Width + 2, body.Height + 2, (x, y) => EdgeBeside(edges, x - 1, y - 1)).Draw(body, 1, 1);
    }

    private static Ink EdgeBeside(Picture edges, int x, int y) =>
        Neighbours.Select(step => edges[x + step.X, y + step.Y]).FirstOrDefault(ink => !ink.IsClear);

    /// <summary>Every shade as the material's outline, darkened so that pale materials stand out on parchment too.</summary>
    private static Ramp AsOutline(Ramp ramp)
    {
        Ink ink = Ink.Mix(ramp.Outline, Palette.Night, 140);
        return new Ramp(ink, ink, ink, ink, ink);
    }

    private Legend LegendOf(Func<Ramp, Ramp> shades) => new Legend()
        .With("01234", shades(Main))
        .With("abcde", shades(Trim ?? Main))
        .With("stuvw", shades(Handle))
        .With("FGHIJ", shades(Palette.Gold))
        .With("KLMNO", shades(Palette.Grass))
        .With("PQRST", shades(Palette.Sand));
}
