using System.Text;

namespace Mossgrave.Client.Tests;

internal static class Hex
{
    /// <summary>Bytes written by hand: pairs of hex digits, spaced as one likes, and UTF-8 text between single quotes.</summary>
    public static byte[] Bytes(string notation) =>
    [
        .. notation.Split('\'').SelectMany((part, index) =>
            index % 2 == 0 ? Convert.FromHexString(part.Replace(" ", "").ReplaceLineEndings("")) : Encoding.UTF8.GetBytes(part)),
    ];

    public static string Times(int count, string notation) => string.Join(' ', Enumerable.Repeat(notation, count));
}
