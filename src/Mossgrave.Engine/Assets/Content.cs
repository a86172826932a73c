using System.Text.Json.Serialization.Metadata;

namespace Mossgrave.Engine.Assets;

/// <summary>The <see cref="ContentFolder"/> beside the program. What it loads is kept for the life of the process.</summary>
public static class Content
{
    public static ContentFolder Folder { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public static string PathOf(string path) => Folder.PathOf(path);

    public static bool Exists(string path) => Folder.Exists(path);

    public static string[] Files(string folder, string pattern = "*") => Folder.Files(folder, pattern);

    public static byte[] ReadBytes(string path) => Folder.ReadBytes(path);

    public static string ReadText(string path) => Folder.ReadText(path);

    public static T ReadJson<T>(string path, JsonTypeInfo<T> shape) => Folder.ReadJson(path, shape);

    public static Bitmap ReadBitmap(string path) => Folder.ReadBitmap(path);

    public static T Cached<T>(string key, Func<string, T> load) where T : class => Folder.Cached(key, load);

    public static IReadOnlyList<Sprite> Sheet(string path) => Folder.Sheet(path);

    public static Atlas Atlas(string name) => Folder.Atlas(name);

    /// <summary>A sprite that must exist; <see cref="Assets.Atlas.Find"/> is for one that may not.</summary>
    public static Sprite Sprite(string atlas, string name) => Folder.Atlas(atlas)[name];

    public static Task<string[]> FindAtlasesAsync(string label) => Task.Run(() => Folder.AtlasesLabelled(label));

    public static Task<Atlas> LoadAtlasAsync(string name) => Cached(name, key => Task.Run(() => Folder.Atlas(key)));
}
