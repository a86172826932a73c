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
}
