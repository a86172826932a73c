using System.Globalization;
using System.Text;

namespace Mossgrave.Engine.Text;

/// <summary>
/// The tags of rich text: b, br, color=#hex or name, size=N and sprite=N. They may be left open.
/// Anything else between angle brackets is ordinary text.
/// </summary>
public static class Markup
{
    /// <summary>Drawn as a less-than sign, but never starts a tag.</summary>
    internal const char HarmlessBracket = '\uFF1C';

    private const int LongestTag = 24;
    private const float LargestSize = 30;

    /// <summary>Makes another player's words safe inside rich text: they show as written, on one line.</summary>
    public static string Escape(string text) => string.Create(text.Length, text, static (escaped, text) =>
    {
        for (int i = 0; i < text.Length; i++)
            escaped[i] = text[i] == '<' ? HarmlessBracket : char.IsControl(text[i]) ? ' ' : text[i];
    });

    /// <summary>The characters that a reader of the rich text sees.</summary>
    public static string Strip(string text)
    {
        var plain = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length;)
        {
            if (ReadTag(text.AsSpan(i)) is { } tag)
            {
                if (tag.Kind == TagKind.Break) plain.Append('\n');
                i += tag.Length;
            }
            else plain.Append(text[i++]);
        }
        return plain.Replace(HarmlessBracket, '<').ToString();
    }

    /// <summary>The tag with which the text starts, if it starts with one.</summary>
    internal static Tag? ReadTag(ReadOnlySpan<char> text)
    {
        if (text is not ['<', ..]) return null;
        int length = text[..Math.Min(text.Length, LongestTag)].IndexOf('>') + 1;
        if (length == 0) return null;

        Span<char> body = stackalloc char[length - 2];
        text[1..(length - 1)].ToLowerInvariant(body);
        int equals = body.IndexOf('=');
        if (equals < 0) return BareKind(body) is { } kind ? new Tag(kind, length) : null;

        ReadOnlySpan<char> value = body[(equals + 1)..].Trim('"');
        return body[..equals] switch
        {
            "color" when ParseColor(value) is { } color => new Tag(TagKind.Color, length, Color: color),
            "size" when ParseNumber(value) is { } size => new Tag(TagKind.Size, length, Math.Min(size, LargestSize)),
            "sprite" when ParseNumber(value) is { } index => new Tag(TagKind.Sprite, length, index),
            _ => null,
        };
    }

    private static TagKind? BareKind(ReadOnlySpan<char> name) => name switch
    {
        "b" => TagKind.Bold,
        "/b" => TagKind.EndBold,
        "br" => TagKind.Break,
        "/color" => TagKind.EndColor,
        "/size" => TagKind.EndSize,
        _ => null,
    };

    private static float? ParseNumber(ReadOnlySpan<char> text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float number)
        && float.IsFinite(number)
            ? number
            : null;

    private static Color? ParseColor(ReadOnlySpan<char> text) => text switch
    {
        ['#', .. var digits] => ParseHex(digits),
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.FromHex(0x4080FF),
        "yellow" => Color.FromHex(0xFFEB04),
        "orange" => Color.FromHex(0xFF8000),
        "purple" => Color.FromHex(0xA020F0),
        "grey" or "gray" => Color.FromHex(0x909090),
        _ => null,
    };

    private static Color? ParseHex(ReadOnlySpan<char> digits)
    {
        if (!int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int value)) return null;
        return digits.Length switch
        {
            3 => new Color((value >> 8) / 15f, (value >> 4 & 15) / 15f, (value & 15) / 15f),
            6 => Color.FromHex(value),
            8 => Color.FromHex(value >> 8).WithAlpha((value & 255) / 255f),
            _ => null,
        };
    }
}
