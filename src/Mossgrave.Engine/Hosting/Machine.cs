namespace Mossgrave.Engine.Hosting;

/// <summary>What game code may ask of the machine that it runs on.</summary>
public static class Machine
{
    public static IDisplay Display => Host.Display;

    public static Preferences Preferences => Host.Preferences;

    public static DeviceFacts Device => Host.Device;

    /// <inheritdoc cref="IHost.BatteryLevel"/>
    public static float? BatteryLevel => Host.BatteryLevel;

    private static IHost Host => Runtime.Current.Host;

    /// <summary>Opens a web page. Any other kind of address could start a program, and is refused.</summary>
    public static void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https")
            Host.OpenUrl(address.AbsoluteUri);
        else
            Log.Warning($"Not a web address: \"{url}\"");
    }

    /// <inheritdoc cref="IHost.Ping"/>
    public static Task<int?> Ping(string address) => Host.Ping(address);
}
