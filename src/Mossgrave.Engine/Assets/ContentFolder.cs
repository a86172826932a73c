using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Mossgrave.Engine.Assets;

/// <summary>
/// A folder of content files, addressed by relative paths with forward slashes. Any failure is a
/// <see cref="ContentException"/>. Safe to call from any thread.
/// </summary>
public sealed class ContentFolder(string root)
{
    private const string AtlasFolder = "atlases";
    private const string AtlasManifest = "atlas.json";

    private readonly ConcurrentDictionary<(Type, string), Lazy<object>> cache = [];

    /// <summary>How to read a file that is a list of words.</summary>
    public static JsonTypeInfo<string[]> Words => ContentJson.Default.StringArray;

    public string Root => root;

    public string PathOf(string path) => Path.Combine(root, path);

    public bool Exists(string path) => File.Exists(PathOf(path));

    /// <summary>The paths of the matching files directly in a folder, sorted; none if the folder is missing.</summary>
    public string[] Files(string folder, string pattern = "*") =>
        Directory.Exists(PathOf(folder))
            ? [.. Directory.GetFiles(PathOf(folder), pattern)
                .Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)]
            : [];

    public byte[] ReadBytes(string path) => Read(path, File.ReadAllBytes);

    public string ReadText(string path) => Read(path, File.ReadAllText);

    /// <param name="shape">From a generated context, such as <see cref="ContentJson"/>.</param>
    public T ReadJson<T>(string path, JsonTypeInfo<T> shape) =>
        Read(path, file => JsonSerializer.Deserialize(File.ReadAllText(file), shape))
        ?? throw new ContentException(PathOf(path), "the file holds nothing");

    public Bitmap ReadBitmap(string path) => Read(path, file => Bitmap.FromPng(File.ReadAllBytes(file)));

    /// <summary>Loads something once and shares it from then on, so it must never be changed.</summary>
    public T Cached<T>(string key, Func<string, T> load) where T : class =>
        (T)cache.GetOrAdd((typeof(T), key), static (id, load) => new Lazy<object>(() => load(id.Item2)), load).Value;

    /// <summary>The sprites of one PNG, cut as the JSON file beside it says.</summary>
    public IReadOnlyList<Sprite> Sheet(string path) => Cached(path, CutSheet);

    public Atlas Atlas(string name) => Cached(name, LoadAtlas);

    public string[] AtlasNames() =>
        Directory.Exists(PathOf(AtlasFolder))
            ? [.. new DirectoryInfo(PathOf(AtlasFolder)).GetDirectories().Select(atlas => atlas.Name).Order()]
            : [];

    /// <summary>The names of the atlases whose manifest carries a label.</summary>
    public string[] AtlasesLabelled(string label) => [.. AtlasNames().Where(name => HasLabel(name, label))];

    private bool HasLabel(string atlas, string label)
    {
        var manifest = $"{AtlasFolder}/{atlas}/{AtlasManifest}";
        return Exists(manifest) && ReadJson(manifest, ContentJson.Default.AtlasManifest).Labels?.Contains(label) == true;
    }

    private Atlas LoadAtlas(string name)
    {
        var folder = $"{AtlasFolder}/{name}";
        if (!Directory.Exists(PathOf(folder)))
            throw new ContentException(PathOf(folder), "the folder is missing");

        var files = Files(folder, "*.png");
        var sheets = new Sprite[files.Length][];
        try
        {
            Parallel.For(0, files.Length, i => sheets[i] = CutSheet(files[i]));
        }
        catch (AggregateException failures)
        {
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
        }

        return new Atlas(name, [.. sheets.SelectMany(sheet => sheet)]);
    }

    private Sprite[] CutSheet(string path)
    {
        var sidecar = Path.ChangeExtension(path, "json");
        var layout = Exists(sidecar) ? ReadJson(sidecar, ContentJson.Default.SheetLayout) : new SheetLayout();
        return Read(path, file =>
        {
            using var picture = new PngReader(File.ReadAllBytes(file));
            return layout.Cut(Path.GetFileNameWithoutExtension(path), picture, PathOf(sidecar));
        });
    }

    private T Read<T>(string path, Func<string, T> read)
    {
        var file = PathOf(path);
        try
        {
            return read(file);
        }
        catch (Exception failure) when (failure is not ContentException)
        {
            throw ContentException.From(file, failure);
        }
    }

    internal sealed record Manifest(string[]? Labels);
}
