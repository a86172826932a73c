/*
 * Wraps a parsed JSON object so that callers read members by name: child steps into a nested
 * object, find gives null where no plain value stands, and require throws for a missing or empty
 * one.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mossgrave.Client;

/// <summary>A web service's JSON object. What it throws never quotes the body, which holds tokens.</summary>
internal sealed class JsonReply(JsonObject members)
{
    public static JsonReply parse(string body)
    {
        try
        {
            // An array, a bare value or the text "null" parses without error, so the failed cast
            // throws here to reach the same handler as malformed text.
            return new(JsonNode.Parse(body) as JsonObject ?? throw new JsonException());
        }
        catch (JsonException)
        {
            throw new InvalidDataException("The reply is not a JSON object.");
        }
    }

    public JsonReply? child(string name) => members[name] is JsonObject inner ? new(inner) : null;

    public string? find(string name) => (members[name] as JsonValue)?.ToString();

    public string require(string name) =>
        find(name) is { Length: > 0 } value ? value : throw new InvalidDataException($"The reply has no \"{name}\".");
}
