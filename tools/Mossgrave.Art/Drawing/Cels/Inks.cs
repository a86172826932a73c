namespace Mossgrave.Art;

/// <summary>What the characters of a cel's grid stand for. Digits are the shades of a part's main material.</summary>
internal static class Inks
{
    /// <summary>Too faint to see, but part of a hat's shape where that hides the hair.</summary>
    public static readonly Ink Veil = Palette.Night.WithAlpha(1);

    public static readonly Legend Dyed = new Legend()
        .With("01234", Palette.DyeKey)
        .With("stT", Palette.Steel, firstShade: 1)
        .With("fgG", Palette.Gold, firstShade: 1)
        .With("Vvwx", Palette.Wood, firstShade: 1)
        .With("qrR", Palette.Red, firstShade: 1)
        .With("klL", Palette.Sand, firstShade: 1)
        .With("mnN", Palette.Grass, firstShade: 1)
        .With("abBA", Palette.Water, firstShade: 1)
        .With("ijJ", Palette.Rose, firstShade: 2)
        .With("uU", Palette.Violet, firstShade: 2)
        .With("cdD", Palette.Copper, firstShade: 1)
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

    private static int ShadeOf(Ink ink, Ramp ramp) =>
        Enumerable.Range(0, Ramp.Shades).FirstOrDefault(shade => ramp[shade] == ink, -1);
}
