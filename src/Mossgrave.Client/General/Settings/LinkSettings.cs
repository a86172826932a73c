namespace Mossgrave.Client;

/// <summary>Web addresses. An empty one is not configured.</summary>
public sealed record LinkSettings
{
    public string account { get; set; } = "";

    public string privacyPolicy { get; set; } = "";

    public string community { get; set; } = "";

    /// <summary>Asked for a maintenance notice when the login server cannot be reached.</summary>
    public string serverStatus { get; set; } = "";

    public string desktopStore { get; set; } = "";

    public string androidStore { get; set; } = "";

    public string iPhoneStore { get; set; } = "";

    /// <summary>Every text, by its name in the settings file, so that none escapes the bound on their length.</summary>
    internal IEnumerable<(string name, string text)> texts()
    {
        yield return (nameof(account), account);
        yield return (nameof(privacyPolicy), privacyPolicy);
        yield return (nameof(community), community);
        yield return (nameof(serverStatus), serverStatus);
        yield return (nameof(desktopStore), desktopStore);
        yield return (nameof(androidStore), androidStore);
        yield return (nameof(iPhoneStore), iPhoneStore);
    }
}
