namespace Mossgrave.Client;

/// <summary>A provider's word for who the player is, in the form that the identity service takes.</summary>
public sealed class ProviderCredential
{
    public readonly string encoded;

    private ProviderCredential(params IEnumerable<(string, string)> fields) => encoded = Web.encode(fields);

    public static ProviderCredential google(string idToken) => new(("providerId", "google.com"), ("id_token", idToken));

    public static ProviderCredential apple(string identityToken, string rawNonce, string authorizationCode) =>
        new(("providerId", "apple.com"), ("id_token", identityToken), ("nonce", rawNonce), ("access_token", authorizationCode));
}
