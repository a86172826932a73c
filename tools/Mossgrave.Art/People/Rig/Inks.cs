namespace Mossgrave.Art.People;

/// <summary>What the characters of people's grids stand for. Digits are the shades of a part's main material.</summary>
public static class Inks
{
    /// <summary>Too faint to see, but part of a hat's shape where that hides the hair.</summary>
    public static readonly Ink Veil = Palette.Night.WithAlpha(1);

    public static readonly Legend Dyed = new Legend()
        .With("01234", Palette.DyeKey)
        .With(Lit("stT", Palette.Steel, 1))
        .With(Lit("fgG", Palette.Gold, 1))
        .With(Lit("Vvwx", Palette.Wood, 1))
        .With(Lit("qrR", Palette.Red, 1))
        .With(Lit("klL", Palette.Sand, 1))
        .With(Lit("mnN", Palette.Grass, 1))
        .With(Lit("abBA", Palette.Water, 1))
        .With(Lit("ijJ", Palette.Rose, 2))
        .With(Lit("uU", Palette.Violet, 2))
        .With(Lit("cdD", Palette.Copper, 1))
        .With('e', Palette.EyeKey.Shadow).With('E', Palette.EyeKey.Light)
        .With('p', Ink.FromHex(0xE8857A));

    public static readonly Legend Hair = Made(Palette.HairKey);

    private static readonly (Ramp Material, Ink Outline)[] Outlines =
    [
        (Palette.DyeKey, Palette.DyeKey.Outline), (Palette.HairKey, Palette.HairKey.Outline),
        (Palette.Steel, Palette.Stone.Outline), (Palette.Stone, Palette.Stone.Outline), (Palette.Wood, Palette.Wood.Outline),
        (Palette.Sand, Palette.Wood.Shadow), (Palette.Gold, Palette.Wood.Shadow), (Palette.Copper, Palette.Wood.Shadow),
        (Palette.Red, Palette.Red.Outline), (Palette.Rose, Palette.Red.Outline), (Palette.Grass, Palette.Leaf.Outline),
        (Palette.Water, Palette.Water.Outline), (Palette.Violet, Palette.Violet.Outline),
    ];

    /// <summary>The legend for a part whose main material is not dyed by the game.</summary>
    public static Legend Made(Ramp material) => Dyed.With("01234", material);

    /// <summary>The dark, coloured line that borders an ink.</summary>
    public static Ink OutlineOf(Ink ink) =>
        Outlines.Where(each => ShadeOf(ink, each.Material) > 0).Select(each => each.Outline).FirstOrDefault(Palette.Wood.Outline);

    /// <summary>The next darker shade of the same material, for what lies in shadow.</summary>
    public static Ink Darker(Ink ink)
    {
        foreach (var (material, _) in Outlines)
            if (ShadeOf(ink, material) is > 1 and var shade) return material[shade - 1];
        return ink;
    }

    private static int ShadeOf(Ink ink, Ramp ramp) => Enumerable.Range(0, Ramp.Shades).FirstOrDefault(shade => ramp[shade] == ink, -1);

    private static IEnumerable<(char, Ink)> Lit(string symbols, Ramp ramp, int firstShade) =>
        symbols.Select((symbol, index) => (symbol, ramp[firstShade + index]));

    private static Legend With(this Legend legend, IEnumerable<(char Symbol, Ink Ink)> inks) =>
        inks.Aggregate(legend, (soFar, each) => soFar.With(each.Symbol, each.Ink));
}
