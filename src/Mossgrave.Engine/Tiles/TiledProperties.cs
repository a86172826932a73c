using System.Globalization;

namespace Mossgrave.Engine.Tiles;

/// <summary>The custom properties that an author put on a map, layer, object or tile.</summary>
public sealed class TiledProperties(IReadOnlyDictionary<string, string> values)
{
    public static readonly TiledProperties None = new(new Dictionary<string, string>());

    public string? this[string name] => values.GetValueOrDefault(name);

    public bool Flag(string name) => this[name] == "true";

    public float? Number(string name) =>
        float.TryParse(this[name], NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;
}
