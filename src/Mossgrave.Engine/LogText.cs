using System.Buffers;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Mossgrave.Engine;

/// <summary>
/// A log message written as an interpolated string. What fills its holes may come from outside (a server, a browser, a
/// file), so control characters there are escaped and cannot start a line of their own. An exception keeps its lines.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogText
{
    private static readonly SearchValues<char> ControlCharacters = SearchValues.Create(
        [.. Enumerable.Range(0, 0x20).Concat(Enumerable.Range(0x7F, 0x21)).Select(code => (char)code)]);

    private DefaultInterpolatedStringHandler text;

    public LogText(int literalLength, int formattedCount) => text = new(literalLength, formattedCount);

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value) => AppendFormatted(value, format: null);

    public void AppendFormatted<T>(T value, string? format)
    {
        if (value is Exception failure) text.AppendLiteral(failure.ToString());
        else text.AppendLiteral(Escape(value is IFormattable formattable ? formattable.ToString(format, null) : value?.ToString()));
    }

    /// <summary>The text with each control character written as an escape, such as \n.</summary>
    public static string Escape(string? outside)
    {
        if (string.IsNullOrEmpty(outside) || !outside.AsSpan().ContainsAny(ControlCharacters))
            return outside ?? "";

        var escaped = new StringBuilder(outside.Length + 8);
        foreach (char symbol in outside)
        {
            _ = symbol switch
            {
                '\n' => escaped.Append("\\n"),
                '\r' => escaped.Append("\\r"),
                '\t' => escaped.Append("\\t"),
                _ when char.IsControl(symbol) => escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)symbol:X4}"),
                _ => escaped.Append(symbol),
            };
        }
        return escaped.ToString();
    }

    public string ToStringAndClear() => text.ToStringAndClear();

}
