using System.Text.Json.Serialization;

namespace Mossgrave.Client;

/// <summary>The sound of a step on the tile with this sprite name.</summary>
[method: JsonConstructor]
public sealed record TileSounds(string tileName, FootStepSound footStepSound)
{
    /// <param name="text">The name of a <see cref="FootStepSound"/>, in either case.</param>
    public TileSounds(string tileName, string text) : this(tileName, Enum.Parse<FootStepSound>(text, ignoreCase: true)) { }
}
