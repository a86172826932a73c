using System.Text.Json;

namespace Mossgrave.Client;

/// <summary>What an operator tells the client: where its servers are and how to sign in. See docs/settings.md.</summary>
public sealed record ClientSettings
{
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
        return this;
    }
}
