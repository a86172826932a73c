using System.Runtime.InteropServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using StbImageWriteSharp;

namespace Mossgrave.Art;

/// <summary>Writes files under the content folder. Paths are relative to it.</summary>
/// <param name="write">Takes each file's path and bytes, in place of the disk.</param>
internal sealed partial class ContentWriter(string root, Action<string, byte[]>? write = null)
{
    private static readonly JsonSerializerOptions JsonStyle = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>For artworks that follow a file which is edited by hand.</summary>
    public string ReadText(string path) => File.ReadAllText(Path.Combine(root, path));

    public void Bytes(string path, byte[] bytes)
    {
        if (write is not null)
        {
            write(path, bytes);
            return;
        }

        string file = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    public void Text(string path, string text) => Bytes(path, System.Text.Encoding.UTF8.GetBytes(text.TrimEnd('\n') + "\n"));

    /// <summary>Indented JSON in which a list of plain values stays on one line.</summary>
    public void Json(string path, object value) => Text(path, PlainList().Replace(
        JsonSerializer.Serialize(value, JsonStyle), list => LineBreak().Replace(list.Value, "").Replace(",", ", ")));

    public void Png(string path, Picture picture)
    {
        using var stream = new MemoryStream();
        byte[] rgba = MemoryMarshal.AsBytes(picture.Pixels).ToArray();
        new ImageWriter().WritePng(rgba, picture.Width, picture.Height, ColorComponents.RedGreenBlueAlpha, stream);
        Bytes(path, stream.ToArray());
    }

    public void Atlas(string atlas, params string[] labels) => Json($"atlases/{atlas}/atlas.json", new { labels });

    /// <summary>
    /// One sprite. The pivot is in pixels from the top left; the border (left, top, right, bottom) makes a nine-slice.
    /// </summary>
    public void Sprite(string atlas, string name, Picture picture, Vector2? pivot = null, int[]? border = null)
    {
        Png($"atlases/{atlas}/{name}.png", picture);
        if (pivot is not null || border is not null) Json($"atlases/{atlas}/{name}.json", new { pivot = Pair(pivot), border });
    }

    /// <summary>Frames of one size, which the game names NAME_0, NAME_1 and so on.</summary>
    public void Sheet(string atlas, string name, IReadOnlyList<Picture> frames, Vector2? pivot = null, int columns = 16)
    {
        int[] frame = [frames.Max(each => each.Width), frames.Max(each => each.Height)];
        Png($"atlases/{atlas}/{name}.png", Picture.Grid(frames, columns));
        Json($"atlases/{atlas}/{name}.json", new { frame, count = frames.Count, pivot = Pair(pivot) });
    }

    private static float[]? Pair(Vector2? point) => point is { } p ? [p.X, p.Y] : null;

    [GeneratedRegex("""\[(\s*(-?[\d.E-]+|true|false|"[^",\\]*"),?)+\s*\]""")]
    private static partial Regex PlainList();

    [GeneratedRegex(@"\n\s*")]
    private static partial Regex LineBreak();
}
