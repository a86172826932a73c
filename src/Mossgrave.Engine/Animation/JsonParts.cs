using System.Text.Json.Nodes;

namespace Mossgrave.Engine.Animation;

/// <summary>Walks JSON in which an absent object or list means an empty one.</summary>
internal static class JsonParts
{
    public static IEnumerable<(string Name, JsonNode Value)> Members(this JsonNode? json) =>
        json?.AsObject().Select(member => (member.Key, member.Value ?? throw new FormatException($"\"{member.Key}\" is null")))
            ?? [];

    public static IEnumerable<JsonNode> Items(this JsonNode? json) =>
        json?.AsArray().Select(item => item ?? throw new FormatException("a list holds null")) ?? [];
}
