namespace Mossgrave.Engine.Animation;

/// <summary>The clips and states of one kind of object, shared by all of its animators. See docs/content/animators.md.</summary>
public sealed class AnimationSet
{
    private readonly Dictionary<string, Clip> clips;

    public AnimationSet(IEnumerable<Clip> clips)
    {
        this.clips = clips.ToDictionary(clip => clip.Name);
        States = this.clips.ToDictionary(entry => entry.Key, Choice[] (entry) => [new Choice(entry.Value, [])]);
    }

    /// <summary>The state that plays at first and after a rebind.</summary>
    public string? Start { get; init; }

    public IReadOnlyCollection<string> StateNames => States.Keys;

    public IEnumerable<string> EventNames =>
        clips.Values.SelectMany(clip => clip.Events).Select(each => each.Name).OfType<string>().Distinct();

    internal Dictionary<string, Choice[]> States { get; }

    internal Dictionary<string, int> Parameters { get; init; } = [];

    /// <summary>The paths of the objects that the channels write to.</summary>
    internal string[] Targets { get; init; } = [];

    /// <summary>The set in <c>content/animators/NAME.json</c>, read once.</summary>
    public static AnimationSet Load(string name) => Content.Cached(name, static name =>
    {
        var path = $"animators/{name}.json";
        return Parse(Content.ReadText(path), Content.PathOf(path), FindSheet);
    });

    /// <exception cref="ContentException">The text is malformed or names something that does not exist.</exception>
    public static AnimationSet Parse(string json, string fileName, Func<string, IReadOnlyList<Sprite>> findSheet) =>
        new AnimationReader(fileName, findSheet).Read(json);

    public Clip? FindClip(string name) => clips.GetValueOrDefault(name);

    private static Sprite[] FindSheet(string sheet)
    {
        var atlas = new DirectoryInfo(Content.PathOf("atlases")).GetDirectories().Select(folder => folder.Name).Order()
            .FirstOrDefault(atlas => Content.Exists($"atlases/{atlas}/{sheet}.png"));
        if (atlas is null)
            return [];

        // A lone picture is a sheet of one frame.
        return Content.Atlas(atlas).Find(sheet) is { } lone ? [lone] : Content.Atlas(atlas).Frames(sheet);
    }
}
