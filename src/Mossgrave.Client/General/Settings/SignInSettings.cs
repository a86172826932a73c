namespace Mossgrave.Client;

/// <summary>The sign-in provider and the identity service. A class, not a record, so that printing it shows no secret.</summary>
public sealed class SignInSettings
{
    public string authorizationEndpoint { get; set; } = "";

    public string tokenEndpoint { get; set; } = "";

    public string clientId { get; set; } = "";

    public string clientSecret { get; set; } = "";

    /// <summary>Where the browser goes some seconds after it has come back from the provider.</summary>
    public string providerHomePage { get; set; } = "";

    /// <summary>The client for which a phone's own sign-in dialog asks its token.</summary>
    public string webClientId { get; set; } = "";

    /// <summary>Turns a provider's credential into a user.</summary>
    public string identitySignInEndpoint { get; set; } = "";

    /// <summary>Gives a fresh identity token for that user.</summary>
    public string identityRefreshEndpoint { get; set; } = "";

    public string identityApiKey { get; set; } = "";

    /// <summary>Every text, by its name in the settings file, so that none escapes the bound on their length.</summary>
    internal IEnumerable<(string name, string text)> texts()
    {
        yield return (nameof(authorizationEndpoint), authorizationEndpoint);
        yield return (nameof(tokenEndpoint), tokenEndpoint);
        yield return (nameof(clientId), clientId);
        yield return (nameof(clientSecret), clientSecret);
        yield return (nameof(providerHomePage), providerHomePage);
        yield return (nameof(webClientId), webClientId);
        yield return (nameof(identitySignInEndpoint), identitySignInEndpoint);
        yield return (nameof(identityRefreshEndpoint), identityRefreshEndpoint);
        yield return (nameof(identityApiKey), identityApiKey);
    }
}
