namespace Mossgrave.Art;

/// <summary>Five shades of one material, darkest first.</summary>
internal sealed record Ramp(Ink Outline, Ink Shadow, Ink Base, Ink Light, Ink Highlight)
{
    public const int Shades = 5;

    /// <summary>A shade by number; numbers beyond the ends give the ends.</summary>
    public Ink this[int shade] => shade switch { <= 0 => Outline, 1 => Shadow, 2 => Base, 3 => Light, _ => Highlight };

    public static Ramp FromHex(int outline, int shadow, int middle, int light, int highlight) =>
        new(Ink.FromHex(outline), Ink.FromHex(shadow), Ink.FromHex(middle), Ink.FromHex(light), Ink.FromHex(highlight));
}
