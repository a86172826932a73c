namespace Mossgrave.Art.Interface;

/// <summary>Rounded rectangles painted ring by ring from the edge inwards, lit from the top left.</summary>
internal static class Plate
{
    // Panels are darker than anything in the world, so that text of any colour reads on them.
    public static readonly Ink Well = Ink.FromHex(0x1B1420);
    public static readonly Ink WellShade = Ink.FromHex(0x130E18);
    public static readonly Ink Board = Ink.FromHex(0x2C2028);
    public static readonly Ink Raised = Ink.FromHex(0x3A292C);

    /// <param name="corner">How many pixels are cut from each corner.</param>
    public static Picture Of(
        int width, int height, int corner, Ink fill, params Ring[] rings) => Picture.From(width, height, (x, y) =>
    {
        int across = Math.Min(x, width - 1 - x), down = Math.Min(y, height - 1 - y);
        int depth = Math.Min(Math.Min(across, down), across + down - corner);
        if (depth < 0) return Ink.None;
        if (depth >= rings.Length) return fill;

        bool lit = down <= across ? y == down : x == across;
        return lit ? rings[depth].Lit : rings[depth].Shaded;
    });

    /// <summary>The inks of a ring's top and left, and of its bottom and right.</summary>
    public readonly record struct Ring(Ink Lit, Ink Shaded)
    {
        public static implicit operator Ring(Ink ink) => new(ink, ink);

        public static implicit operator Ring((Ink Lit, Ink Shaded) inks) => new(inks.Lit, inks.Shaded);
    }
}
