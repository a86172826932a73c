using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Web;
using Mossgrave.Engine.Hosting;

namespace Mossgrave.Sandbox;

/// <summary>
/// The sign-in provider and the identity service in one. It asks for no account, but checks all that a real one would:
/// the client, the state, the proof key, the nonce, and that each code and token is one that it gave out.
/// </summary>
public sealed class IdentityProvider
{
    public const string AuthorizePath = "/o/oauth2/v2/auth", TokenPath = "/oauth2/v4/token";
    public const string SignInPath = "/v1/accounts:signInWithIdp", RefreshPath = "/v1/token";
    public const string DisplayName = "Wanderer", UserId = "wanderer-1";

    /// <summary>By code: what was asked for when it was given out.</summary>
    private readonly ConcurrentDictionary<string, NameValueCollection> authorizations = [];

    /// <summary>By token: who vouches for it, and for which nonce's digest.</summary>
    private readonly ConcurrentDictionary<string, (string Provider, string? HashedNonce)> providerTokens = [];
    private readonly ConcurrentDictionary<string, bool> refreshTokens = [];

    public IdentityProvider(WebSite site)
    {
        Settings = new SignInSettings
        {
            authorizationEndpoint = site.Address + AuthorizePath,
            tokenEndpoint = site.Address + TokenPath,
            identitySignInEndpoint = site.Address + SignInPath,
            identityRefreshEndpoint = site.Address + RefreshPath,
            clientId = "sandbox-desktop",
            webClientId = "sandbox-web",
            clientSecret = NewSecret(),
            identityApiKey = NewSecret(),
        };
        site.Pages[AuthorizePath] = call => Authorize(call.Query);
        site.Pages[TokenPath] = call => Redeem(call.Form);
        site.Pages[SignInPath] = WithKey(SignIn);
        site.Pages[RefreshPath] = WithKey(Refresh);
    }

    public SignInSettings Settings { get; }

    /// <summary>Every key, code and token given out, oldest first. None of them belongs in a log.</summary>
    public ConcurrentQueue<string> Secrets { get; } = [];

    /// <summary>While set, the player is taken to say no on the provider's page or in its dialog.</summary>
    public bool IsDeclined { get; set; }

    public NativeDialogs DialogsOn(Platform? platform) => platform switch
    {
        Platform.Android => new NativeDialogs(google: new GoogleDialog(this)),
        Platform.IPhone => new NativeDialogs(apple: new AppleDialog(this)),
        _ => new NativeDialogs(),
    };

    /// <summary>Does in the background what a browser does with the authorization address. False for any other address.</summary>
    public bool Follow(string url)
    {
        bool isOurs = url.StartsWith(Settings.authorizationEndpoint + "?", StringComparison.Ordinal);
        if (isOurs)
            _ = Task.Run(() => Web.getText(url));
        return isOurs;
    }

    internal string IssueProviderToken(string provider, string? hashedNonce = null)
    {
        string token = NewSecret();
        providerTokens[token] = (provider, hashedNonce);
        return token;
    }

    // With characters that a careless form would garble.
    internal string NewSecret()
    {
        string secret = RandomNumberGenerator.GetHexString(24) + "+/&=";
        Secrets.Enqueue(secret);
        return secret;
    }

    private static WebReply Refusal(string reason) =>
        WebReply.Json(new { error = new { code = 400, message = reason } }, HttpStatusCode.BadRequest);

    private static byte[] Digest(string? text) => SHA256.HashData(Encoding.UTF8.GetBytes(text ?? ""));

    private Func<WebCall, WebReply> WithKey(Func<WebCall, WebReply> answer) =>
        call => call.Query["key"] == Settings.identityApiKey ? answer(call) : Refusal("API_KEY_INVALID");

    private WebReply Authorize(NameValueCollection query)
    {
        if (query["client_id"] != Settings.clientId || query["response_type"] != "code"
            || query["code_challenge_method"] != "S256"
            || query["state"] is not { Length: > 0 } state
            || !Uri.TryCreate(query["redirect_uri"], UriKind.Absolute, out Uri? redirect) || !redirect.IsLoopback)
            return Refusal("invalid_request");

        string back = $"{redirect}?state={Uri.EscapeDataString(state)}";
        if (IsDeclined)
            return WebReply.Redirect(back + "&error=access_denied");

        string code = NewSecret();
        authorizations[code] = query;
        return WebReply.Redirect($"{back}&code={Uri.EscapeDataString(code)}");
    }

    private WebReply Redeem(NameValueCollection form)
    {
        if (form["client_id"] != Settings.clientId || form["client_secret"] != Settings.clientSecret)
            return Refusal("invalid_client");

        return form["grant_type"] == "authorization_code"
            && authorizations.TryRemove(form["code"] ?? "", out NameValueCollection? asked)
            && form["redirect_uri"] == asked["redirect_uri"]
            && Base64Url.EncodeToString(Digest(form["code_verifier"])) == asked["code_challenge"]
                ? WebReply.Json(new { id_token = IssueProviderToken(GoogleDialog.Provider), expires_in = 3600 })
                : Refusal("invalid_grant");
    }

    private WebReply SignIn(WebCall call)
    {
        NameValueCollection credential = HttpUtility.ParseQueryString((string?)JsonNode.Parse(call.Body)?["postBody"] ?? "");
        if (!providerTokens.TryRemove(credential["id_token"] ?? "", out var issued)
            || issued.Provider != credential["providerId"])
            return Refusal($"INVALID_IDP_RESPONSE : {credential["id_token"]}");
        if (issued.HashedNonce is not null && issued.HashedNonce != Convert.ToHexStringLower(Digest(credential["nonce"])))
            return Refusal("MISSING_OR_INVALID_NONCE");

        string refreshToken = NewSecret();
        refreshTokens[refreshToken] = true;
        return WebReply.Json(new { localId = UserId, displayName = DisplayName, refreshToken });
    }

    private WebReply Refresh(WebCall call) =>
        call.Form["grant_type"] == "refresh_token" && refreshTokens.ContainsKey(call.Form["refresh_token"] ?? "")
            ? WebReply.Json(new { id_token = NewSecret() })
            : Refusal("INVALID_REFRESH_TOKEN");
}
