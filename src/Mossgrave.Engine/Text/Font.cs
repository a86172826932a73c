namespace Mossgrave.Engine.Text;

/// <summary>A proportional pixel typeface in two weights. Its glyphs are sprites, and batch with all others.</summary>
public sealed class Font
{
    /// <summary>The size at which one pixel of a glyph is one unit.</summary>
    public const float NativeSize = 10;
    public const int LineHeight = 11;
    public const int CapHeight = 7;

    /// <summary>From the top of a line to its baseline.</summary>
    public const int Ascent = 9;

    /// <summary>The blank column that ends every advance.</summary>
    public const int Spacing = 1;

    private const char Replacement = '\uFFFD';
    private const float LargestScale = 8;

    // Rounding a little upwards lets size 12 stand out from size 10 on a screen of two pixels to the unit.
    private const float RoundingBias = 0.15f;

    private readonly Dictionary<char, (Glyph Regular, Glyph Bold)> glyphs = [];

    private Font(string path)
    {
        var file = Content.ReadJson(path, ContentJson.Default.FontFile);
        if (file is not { Atlas: not null, Characters.Length: var count } || !Covers(file.Regular, count)
            || !Covers(file.Bold, count))
            throw new ContentException(path, "it needs an atlas, characters, and two faces with an advance for each");

        var atlas = Content.Atlas(file.Atlas);
        for (int i = 0; i < file.Characters.Length; i++)
            glyphs[file.Characters[i]] = (file.Regular.GlyphAt(i, atlas), file.Bold.GlyphAt(i, atlas));

        if (!glyphs.ContainsKey(Replacement)) throw new ContentException(path, "there is no replacement glyph");
        if (glyphs.TryGetValue('<', out var bracket)) glyphs[Markup.HarmlessBracket] = bracket;
    }

    public static Font Default => field ??= new Font("fonts/mossgrave.json");

    /// <summary>
    /// The enlargement nearest to a size at which a glyph's pixels are whole screen pixels.
    /// Glyphs are never shrunk, because there is no pixel in them to spare.
    /// </summary>
    public static float ScaleFor(float size, float pixelScale)
    {
        if (!(size > NativeSize)) return 1;
        float pixels = pixelScale > 1 ? MathF.Round(pixelScale) : 1;
        return Math.Min(MathF.Round(size / NativeSize * pixels + RoundingBias) / pixels, LargestScale);
    }

    /// <summary>A character's glyph, or the replacement glyph.</summary>
    public Glyph Find(char symbol, bool bold)
    {
        var weights = glyphs.TryGetValue(symbol, out var found) ? found : glyphs[Replacement];
        return bold ? weights.Bold : weights.Regular;
    }

    private static bool Covers(Face? face, int characters) => face?.Advances?.Length == characters;

    internal sealed record FontFile(string Atlas, string Characters, Face Regular, Face Bold);

    internal sealed record Face(string Sheet, string OutlineSheet, int[] Advances)
    {
        public Glyph GlyphAt(int index, Atlas atlas) =>
            new(atlas[$"{Sheet}_{index}"], atlas[$"{OutlineSheet}_{index}"], Advances[index]);
    }
}
