using System.Net.Mime;
using System.Text;
using System.Text.Json.Nodes;

namespace Mossgrave.Client;

/// <summary>
/// Turns a provider's credential into the token that the login server accepts, over the service's REST interface.
/// </summary>
public sealed class IdentityService(SignInSettings settings)
{
    /// <summary>The service requires an address here, though it has no use for one when it is handed a token.</summary>
    private const string REQUEST_URI = "http://localhost";

    public bool isAvailable => settings is
    {
        identitySignInEndpoint.Length: > 0, identityRefreshEndpoint.Length: > 0, identityApiKey.Length: > 0,
    };

    /// <exception cref="SignInException">The service refused.</exception>
    public async Task<IdentityUser> signIn(ProviderCredential credential, CancellationToken cancel)
    {
        var body =
            new JsonObject { ["postBody"] = credential.encoded, ["requestUri"] = REQUEST_URI, ["returnSecureToken"] = true };
        var content = new StringContent(body.ToJsonString(), Encoding.UTF8, MediaTypeNames.Application.Json);
        var reply = await post(settings.identitySignInEndpoint, content, cancel).ConfigureAwait(false);
        return new IdentityUser(reply.require("localId"), reply.find("displayName") ?? "", reply.require("refreshToken"));
    }

    /// <exception cref="SignInException">The service refused.</exception>
    public async Task<string> getFreshToken(IdentityUser user, CancellationToken cancel)
    {
        var form = Web.form(("grant_type", "refresh_token"), ("refresh_token", user.refreshToken));
        return (await post(settings.identityRefreshEndpoint, form, cancel).ConfigureAwait(false)).require("id_token");
    }

    /// <summary>Both steps, for a Google ID token.</summary>
    public async Task<string> exchangeGoogleToken(string idToken, CancellationToken cancel)
    {
        try
        {
            var user = await signIn(ProviderCredential.google(idToken), cancel).ConfigureAwait(false);
            return await getFreshToken(user, cancel).ConfigureAwait(false);
        }
        catch (SignInException refusal)
        {
            Log.Warning($"\nError code = {refusal.code} Message = {refusal.Message}");
            throw;
        }
    }

    private async Task<JsonReply> post(string endpoint, HttpContent content, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{endpoint}?{Web.encode(("key", settings.identityApiKey))}");
        request.Content = content;
        using var response = await Web.send(request, cancel).ConfigureAwait(false);
        var reply = JsonReply.parse(await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false));
        if (response.IsSuccessStatusCode) return reply;

        // After the reason's name the service may quote the credential that it refused.
        string reason = reply.child("error")?.find("message")?.Split(':')[0].Trim() ?? response.StatusCode.ToString();
        throw new SignInException(response.StatusCode.ToString("D"), reason);
    }
}
