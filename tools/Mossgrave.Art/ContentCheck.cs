namespace Mossgrave.Art;

/// <summary>Compares the content folder with what the artworks draw.</summary>
internal static class ContentCheck
{
    /// <summary>The beginnings of the paths that may hold files written by hand.</summary>
    private static readonly string[] HandWritten =
        ["catalogue/", "chat/", "npcs/", "texts/", "animators/crafting-station.json", "animators/falling-tree.json"];

    /// <summary>A line for each file that is missing, stale, drawn twice or drawn by nothing.</summary>
    public static string[] Faults(string root)
    {
        HashSet<string> drawn = [];
        List<string> faults = [];
        var content = new ContentWriter(root, Compare);
        foreach (var draw in Artworks.All.Values) draw(content);

        var strays = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Where(path => !drawn.Contains(path) && !HandWritten.Any(path.StartsWith));
        return [.. faults.Concat(strays.Select(path => $"{path}: no artwork draws it")).Order()];

        void Compare(string path, byte[] bytes)
        {
            string file = Path.Combine(root, path);
            if (!drawn.Add(path)) faults.Add($"{path}: it is drawn twice");
            else if (!File.Exists(file)) faults.Add($"{path}: it is missing");
            else if (!File.ReadAllBytes(file).SequenceEqual(bytes)) faults.Add($"{path}: it differs from what is drawn");
        }
    }
}
