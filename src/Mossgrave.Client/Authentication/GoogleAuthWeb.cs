/*
 * Signs in with Google through the system browser and a loopback redirect. Auth runs the steps in
 * order: DoOAuthAsync opens the authorization page and waits for the redirect, codeIn checks the
 * answer, ExchangeCodeForTokensAsync trades the code for an ID token, and the identity service
 * turns that into the identity token. The state and the code verifier are drawn once per instance
 * and tie these steps together, so each attempt needs a new instance.
 */
using System.Buffers.Text;
using System.Collections.Specialized;
using System.Security.Cryptography;
using System.Text;

namespace Mossgrave.Client;

/// <summary>One sign-in through the system browser: an authorization code with a proof key (RFC 7636 and RFC 8252).</summary>
public sealed class GoogleAuthWeb(SignInSettings settings, IdentityService auth)
{
    /// <summary>
    /// 32 bytes encode to 43 characters without padding, the shortest code verifier that RFC 7636
    /// allows.
    /// </summary>
    private const int RANDOM_BYTES = 32;
    private const string HIDDEN = "***";
    private const string ACCEPT = "Accept=text/html,application/xhtml+xml,application/xml;q=0.9,*/*;q=0.8";

    /// <summary>
    /// Sent with the authorization request and compared in codeIn, so that an answer to some other
    /// request is turned down.
    /// </summary>
    private readonly string state = GenerateRandomDataBase64url(RANDOM_BYTES);
    /// <summary>
    /// Only its digest goes through the browser; the verifier itself follows in the token request,
    /// where the provider can match the two.
    /// </summary>
    private readonly string codeVerifier = GenerateRandomDataBase64url(RANDOM_BYTES);

    public static string GenerateRandomDataBase64url(int length) =>
        Base64UrlEncodeNoPadding(RandomNumberGenerator.GetBytes(length));

    public static string Base64UrlEncodeNoPadding(byte[] bytes) => Base64Url.EncodeToString(bytes);

    /// <summary>
    /// ASCII loses nothing for the code verifier, which holds only base64url characters.
    /// </summary>
    public static byte[] Sha256Ascii(string text) => SHA256.HashData(Encoding.ASCII.GetBytes(text));

    /// <summary>The provider's description of the account behind an access token.</summary>
    public static async Task<string> RequestUserInfoAsync(string endpoint, string accessToken, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, endpoint);
        request.Headers.Authorization = new("Bearer", accessToken);
        using var response = await Web.send(request, cancel).ConfigureAwait(false);
        // A status outside 2xx throws, so the caller gets only the body of a successful reply.
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
    }

    /// <summary>Call it on the main thread, where it opens the browser.</summary>
    /// <returns>The identity token, or nothing after a refusal, which is in the log.</returns>
    public async Task<string?> Auth(CancellationToken cancel)
    {
        string? idToken = await DoOAuthAsync(cancel).ConfigureAwait(false);
        return idToken is null ? null : await auth.exchangeGoogleToken(idToken, cancel).ConfigureAwait(false);
    }

    private async Task<string?> DoOAuthAsync(CancellationToken cancel)
    {
        // Created before the browser opens, because the request must name its address. It is
        // declared outside the using, because the token request must repeat that address after the
        // redirect is disposed.
        var redirect = new LoopbackRedirect();
        NameValueCollection answer;
        using (redirect)
        {
            Machine.OpenUrl(authorizationRequest(redirect.uri));
            answer = await redirect.receive(settings.providerHomePage, cancel).ConfigureAwait(false);
        }

        return codeIn(answer) is { } code
            ? await ExchangeCodeForTokensAsync(code, redirect.uri, cancel).ConfigureAwait(false)
            : null;
    }

    private string authorizationRequest(string redirectUri) => settings.authorizationEndpoint + "?" + Web.encode(
        ("response_type", "code"),
        ("scope", "openid email profile"),
        ("redirect_uri", redirectUri),
        ("client_id", settings.clientId),
        ("state", state),
        ("code_challenge", Base64UrlEncodeNoPadding(Sha256Ascii(codeVerifier))),
        ("code_challenge_method", "S256"));

    private string? codeIn(NameValueCollection query)
    {
        // The order matters: a refusal is logged as such before a missing code could pass for a
        // malformed answer, and the state is compared only once both values are present. Each
        // failed check gives null.
        if (query["error"] is { } error)
            Log.Warning($"OAuth authorization error: {error}.");
        else if (query["code"] is not { } code || query["state"] is not { } received)
            Log.Warning("Malformed authorization response. " + string.Join(", ", query.AllKeys)); // the values may hold the code
        else if (received != state)
            Log.Warning($"Received request with invalid state ({received})");
        else
            return code;
        return null;
    }

    private async Task<string?> ExchangeCodeForTokensAsync(string code, string redirectUri, CancellationToken cancel)
    {
        Log.Info("Exchanging code for tokens...");
        using var request = new HttpRequestMessage(HttpMethod.Post, settings.tokenEndpoint);
        request.Headers.TryAddWithoutValidation("Accept", ACCEPT);
        request.Content = Web.form(
            ("code", code),
            ("redirect_uri", redirectUri),
            ("client_id", settings.clientId),
            ("code_verifier", codeVerifier),
            ("client_secret", settings.clientSecret),
            ("scope", "email"),
            ("grant_type", "authorization_code"));

        using var response = await Web.send(request, cancel).ConfigureAwait(false);
        // Read before the status is checked, because the body of a refusal is logged too.
        string body = await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
        if (response.IsSuccessStatusCode) return JsonReply.parse(body).require("id_token");

        Log.Warning("HTTP: " + response.StatusCode);
        Log.Warning(withoutSecrets(body, code, codeVerifier, settings.clientSecret));
        return null;
    }

    /// <summary>A refusal may quote what it refuses.</summary>
    private static string withoutSecrets(string text, params IEnumerable<string> secrets)
    {
        // Empty secrets are skipped because Replace throws on an empty search text. The escaped
        // form is hidden as well: a code 4/ab could come back as 4%2Fab.
        foreach (string secret in secrets.Where(secret => secret != ""))
            text = text.Replace(secret, HIDDEN).Replace(Uri.EscapeDataString(secret), HIDDEN);
        return text;
    }
}
