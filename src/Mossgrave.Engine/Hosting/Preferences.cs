using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mossgrave.Engine.Hosting;

/// <summary>Integers and texts by key, kept in a JSON file between runs. Main thread only.</summary>
public sealed class Preferences
{
    private readonly string? path;
    private readonly JsonObject values;

    /// <param name="path">The file; without one the values last as long as this object.</param>
    public Preferences(string? path = null)
    {
        this.path = path;
        values = path is not null && File.Exists(path) ? Read(path) : [];
    }

    public int GetInt(string key, int fallback = 0) =>
        values[key] is JsonValue value && value.TryGetValue(out int number) ? number : fallback;

    public string GetString(string key, string fallback = "") =>
        values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : fallback;

    public void Set(string key, int value) => values[key] = value;

    public void Set(string key, string value) => values[key] = value;

    /// <summary>Replaces the file in one move, so that a crash leaves the old values or the new, never half of each.</summary>
    public void Save()
    {
        if (path is null) return;
        string draft = path + "." + Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllText(draft, values.ToString());
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not save the preferences to {path}: {failure.Message}");
            Discard(draft);
        }
    }

    private static JsonObject Read(string path)
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) as JsonObject
                ?? throw new JsonException("Not an object.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences in {path} cannot be read, so the defaults are used: {failure.Message}");
            SetAside(path);
            return [];
        }
    }

    /// <summary>A draft that could not take the file's place would only lie about beside it.</summary>
    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove {draft}: {failure.Message}");
        }
    }

    private static void SetAside(string path)
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not set {path} aside: {failure.Message}");
        }
    }
}
