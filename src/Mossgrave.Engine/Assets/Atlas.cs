namespace Mossgrave.Engine.Assets;

/// <summary>The sprites of one folder of <c>content/atlases</c>, by name.</summary>
public sealed class Atlas
{
    private readonly Dictionary<string, Sprite> byName = [];

    public Atlas(string name, IReadOnlyList<Sprite> sprites)
    {
        Name = name;
        Sprites = sprites;
        foreach (var sprite in sprites)
        {
            if (!byName.TryAdd(sprite.Name, sprite))
                throw new ContentException($"atlases/{name}", $"two sprites are named \"{sprite.Name}\"");
        }
    }

    public string Name { get; }

    /// <summary>By file name, then by frame.</summary>
    public IReadOnlyList<Sprite> Sprites { get; }

    public Sprite this[string name] =>
        Find(name) ?? throw new ContentException($"atlases/{Name}", $"there is no sprite \"{name}\"");

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>The sprites <c>sheet_0</c>, <c>sheet_1</c> and so on; none if there is no such sheet.</summary>
    public Sprite[] Frames(string sheet)
    {
        List<Sprite> frames = [];
        while (Find($"{sheet}_{frames.Count}") is { } frame)
            frames.Add(frame);
        return [.. frames];
    }
}
