using System.Text.Json;

namespace Mossgrave.Client;

/// <summary>What an operator tells the client: where its servers are and how to sign in. See docs/settings.md.</summary>
public sealed record ClientSettings
{
    /// <summary>The version is shown on the title, beside the corner, and must fit there.</summary>
    public const int LONGEST_VERSION = 32;

    /// <summary>Room for any address or key; more is a mistake, and would only cost memory and drawing.</summary>
    public const int LONGEST_TEXT = 2048;

    public IReadOnlyList<ServerAddress> loginServers { get; set; } = [new("127.0.0.1")];

    public LinkSettings links { get; set; } = new();

    public SignInSettings signIn { get; set; } = new();

    public string version { get; set; } = "1.0.0";

    /// <summary>Off, the client walks the map alone, without servers.</summary>
    public bool networkPlay { get; set; } = true;

    /// <summary>Reaches every server on the loopback address.</summary>
    public bool localPlay { get; set; }

    /// <summary>Reaches every server at <see cref="debugLoginIP"/>.</summary>
    public bool debugMode { get; set; }

    public string debugLoginIP { get; set; } = "127.0.0.1";

    /// <exception cref="InvalidDataException">The file is unusable; the message is one line for the user.</exception>
    public static ClientSettings read(string path)
    {
        try
        {
            var settings = JsonSerializer.Deserialize(File.ReadAllText(path), ClientSettingsJson.Default.ClientSettings);
            return settings?.validated() ?? throw new JsonException("It holds no settings.");
        }
        catch (Exception failure)
            when (failure is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new InvalidDataException(
                $"The settings file {path} cannot be used: {failure.Message.ReplaceLineEndings(" ")}", failure);
        }
    }

    public void write(string path) =>
        File.WriteAllText(path, JsonSerializer.Serialize(this, ClientSettingsJson.Default.ClientSettings));

    private ClientSettings validated()
    {
        if (loginServers.Count == 0) throw new JsonException("\"loginServers\" is empty.");
        if (loginServers.Any(server => server is not { host.Length: > 0, port: > 0 and <= ushort.MaxValue }))
            throw new JsonException("Each of \"loginServers\" needs a host, and its port must be from 1 to 65535.");

        checkLength(nameof(version), version, LONGEST_VERSION);
        foreach (var (name, text) in texts()) checkLength(name, text, LONGEST_TEXT);
        return this;
    }

    private static void checkLength(string name, string text, int longest)
    {
        if (text.Length > longest) throw new JsonException($"\"{name}\" is longer than {longest} characters.");
    }

    /// <summary>Every other text of the file, by the name that it has there.</summary>
    private IEnumerable<(string name, string text)> texts()
    {
        foreach (var server in loginServers) yield return (nameof(loginServers), server.host);
        yield return (nameof(debugLoginIP), debugLoginIP);
        foreach (var (name, text) in links.texts()) yield return ($"{nameof(links)}.{name}", text);
        foreach (var (name, text) in signIn.texts()) yield return ($"{nameof(signIn)}.{name}", text);
    }
}
