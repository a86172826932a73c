/*
 * Follows a sign-in from the title's button through the identity provider to the login, on
 * desktop, Android and iPhone, each of which takes its own way. Tests replace single pages of the
 * sandbox's web site, or set the browser to null and play its part themselves. They then compare
 * the window's text, the calls the site received and the log, which must explain a failure without
 * giving away codes or tokens. The last tests cover the nonce helpers and the choice of login
 * server.
 */
using System.Net;
using System.Web;

namespace Mossgrave.Client.Tests;

public sealed class SignInTests
{
    /// <summary>
    /// STATE is exchanged for the state the client really sent, so those rows get past the state
    /// check and fail for their own reason. CODE stays as it is, to be searched for in the log.
    /// </summary>
    [Theory]
    [InlineData("error=access_denied&code=CODE&state=STATE", "OAuth authorization error: access_denied.")]
    [InlineData("code=CODE&scope=email", "Malformed authorization response. code, scope")]
    [InlineData("code=CODE&state=forged", "Received request with invalid state (forged)")]
    [InlineData("error=x%0A00:00:00.000%20Info:%20forged&state=STATE", @"OAuth authorization error: x\n00:00:00.000 Info: forged.")]
    [InlineData("code=CODE&state=forged%0D%1B[2K", @"Received request with invalid state (forged\r\u001B[2K)")]
    public void A_bad_return_from_the_browser_is_answered_and_exchanges_nothing(string query, string logged)
    {
        using var play = TitleSteps.AtSignIn();
        // With no browser to follow the address, the client keeps waiting and the test can send
        // the return itself.
        play.Host.Browser = null;
        play.PressSignIn();
        var asked = HttpUtility.ParseQueryString(new Uri(play.Host.OpenedUrls.Single()).Query);
        // 43 characters are what 32 bytes take in unpadded base64url: 256 bits at 6 a character,
        // rounded up.
        Assert.All([asked["state"], asked["code_challenge"]], value => Assert.Matches("^[A-Za-z0-9_-]{43}$", value));

        Task<string> page =
            Web.getText($"{asked["redirect_uri"]}?{query.Replace("STATE", asked["state"])}", CancellationToken.None);
        play.UntilOnline(() => page.IsCompleted && play.Sees(LoginUI.NOT_FINISHED));

        Assert.Contains("Please return to the app.", Finished(page));
        // This compares whole lines. A decoded line break must appear as the two characters \n
        // within one line, or the query could add an entry of its own to the log.
        Assert.Contains(logged, play.LogLines);
        Assert.DoesNotContain(play.LogLines, line => line.Contains('\n') || line.Contains('\r'));
        Assert.DoesNotContain(play.LogLines, line => line.Contains("CODE"));
        // No call at all means that the code was not exchanged for a token.
        Assert.Empty(play.Sandbox.Site.Calls);
    }

    /// <summary>
    /// Each row spoils one page and names the log text that must result. SECRET marks the parts of
    /// a reply that must stay out of the log: of "BAD : SECRET", just the part before the colon is
    /// logged.
    /// </summary>
    [Theory]
    [InlineData(Platform.Linux, IdentityProvider.TokenPath, 400, "invalid_grant", "HTTP: BadRequest")]
    [InlineData(Platform.Linux, IdentityProvider.TokenPath, 200, "id_token=SECRET", "The reply is not a JSON object.")]
    [InlineData(Platform.Linux, IdentityProvider.TokenPath, 200, """{"access_token":"SECRET"}""",
        "The reply has no \"id_token\".")]
    [InlineData(Platform.Linux, IdentityProvider.SignInPath, 400, """{"error":{"message":"BAD : SECRET"}}""",
        "Error code = 400 Message = BAD")]
    [InlineData(Platform.Android, IdentityProvider.SignInPath, 400, """{"error":{"message":"BAD"}}""", "EXCEPTION BAD")]
    [InlineData(Platform.IPhone, IdentityProvider.SignInPath, 400, """{"error":{"message":"BAD"}}""",
        "credential sign-in failed: BAD")]
    [InlineData(Platform.IPhone, IdentityProvider.RefreshPath, 503, "{}", "EXCEPTION ServiceUnavailable")]
    public void A_sign_in_stops_at_the_step_that_fails_and_the_next_one_works(
        Platform platform, string path, int status, string body, string logged)
    {
        using var play = TitleSteps.AtSignIn(new() { Platform = platform });
        var working = play.Sandbox.Site.Pages[path];
        play.Sandbox.Site.Pages[path] = _ => new WebReply(body, (HttpStatusCode)status);

        play.PressSignIn();
        // Apple's way logs its refusal as an error, from the request's thread and a moment before the window shows it.
        if (logged.StartsWith("credential")) Assert.Contains(logged, play.TakeError());
        play.UntilOnline(() => play.Sees(LoginUI.NOT_FINISHED));

        Assert.Contains(play.LogLines, line => line.Contains(logged));
        Assert.DoesNotContain(play.LogLines, line => line.Contains("SECRET"));
        // The spoiled page is the last one called, so nothing went on after the failure.
        Assert.Equal(path, play.Sandbox.Site.Calls.Last().Path);
        Assert.Equal("", Game.game.firebaseToken);
        // On the iPhone the user id is kept even though a later step fails; the other platforms
        // leave it unset.
        Assert.Equal(platform == Platform.IPhone ? IdentityProvider.UserId : "", play.Host.Preferences.GetString("AppleUserId"));

        // The same playtest goes on with the page restored, which shows that the failed attempt
        // left nothing behind that blocks the next.
        play.Sandbox.Site.Pages[path] = working;
        play.Click("Cancel");
        play.SignIn();
        play.AssertNoSecretIsLogged();
    }

    [Fact]
    public void A_refusal_that_quotes_the_request_is_logged_without_its_secrets()
    {
        using var play = TitleSteps.AtSignIn();
        string? verifier = null;
        // The reply repeats the code and the whole request body, so secrets reach the client's log
        // by way of the server's own words.
        play.Sandbox.Site.Pages[IdentityProvider.TokenPath] = call =>
        {
            verifier = call.Form["code_verifier"];
            return new WebReply($"Refused {call.Form["code"]} in {call.Body}", HttpStatusCode.BadRequest);
        };

        play.PressSignIn();
        play.UntilOnline(() => play.Sees(LoginUI.NOT_FINISHED));

        // The refusal must still be logged, once, with the verifier taken out.
        Assert.DoesNotContain(verifier ?? "", Assert.Single(play.LogLines, line => line.StartsWith("Refused")));
        play.AssertNoSecretIsLogged();
    }

    [Theory]
    [InlineData(Platform.Linux, "OAuth authorization error: access_denied.")]
    [InlineData(Platform.Android, "Canceled")]
    [InlineData(Platform.IPhone, "Sign in with Apple failed Canceled The dialog was closed.")]
    public void Declining_at_the_provider_asks_for_no_token(Platform platform, string logged)
    {
        using var play = TitleSteps.AtSignIn(new() { Platform = platform });
        play.Sandbox.Identity.IsDeclined = true;

        play.PressSignIn();
        play.UntilOnline(() => play.Sees(LoginUI.NOT_FINISHED));

        Assert.Contains(logged, play.LogLines);
        Assert.DoesNotContain(play.LogLines, line => line.Contains('\n') || line.Contains('\r'));
        // This also holds for a platform that called no page at all.
        Assert.All(play.Sandbox.Site.Calls, call => Assert.Equal(IdentityProvider.AuthorizePath, call.Path));
    }

    [Fact]
    public void The_window_counts_dots_while_the_browser_is_away_and_cancel_closes_the_listener()
    {
        using var play = TitleSteps.AtSignIn();
        play.Host.Browser = null;
        play.PressSignIn();
        // The text goes from two dots to three and then back to one. Waiting 1.05 seconds moves it
        // on by one stage, with a little to spare.
        foreach (string text in new[] { "Logging in..", "Logging in...", "Logging in." })
        {
            Assert.Equal(text, LoginUI.ui.statusText.Text);
            play.Seconds(1.05f);
        }
        play.Screenshot("LoginUI");

        play.Click("Cancel");
        // The late return must wait for this line, or it could still reach a listener that is
        // about to close.
        play.UntilOnline(() => play.LogLines.Contains("HTTP server stopped."));
        // Fetching the opened address plays a browser that finishes too late: the provider sends
        // it back to a port where nobody listens, so the task fails.
        Task lateReturn = Web.getText(play.Host.OpenedUrls.Single(), CancellationToken.None);
        play.UntilOnline(() => lateReturn.IsCompleted);

        Assert.True(lateReturn.IsFaulted);
        Assert.False(Network.isOpen);
    }

    [Fact]
    public void Without_settings_the_button_says_so()
    {
        using var play = TitleSteps.AtSignIn(new() { Settings = _ => new ClientSettings() });
        play.PressSignIn();

        Assert.True(play.Sees("Sign-in is not set up."));
        Assert.False(LoginUI.ui.isOpen || play.Sees("Community"));
        Assert.Empty(play.Host.OpenedUrls);
    }

    [Fact]
    public void A_nonce_is_drawn_from_its_alphabet_and_hashed_in_lower_case()
    {
        // The pattern leaves out the capital W, which is not in the alphabet. 2000 draws make a
        // stray character likely to show.
        Assert.Matches("^[0-9A-VX-Za-z._-]{2000}$", AuthHandler.GenerateRandomString(2000));
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad",
            AuthHandler.GenerateSHA256NonceFromRawNonce("abc"));
        Assert.Throws<ArgumentException>(() => AuthHandler.GenerateRandomString(0));
    }

    /// <summary>
    /// The shortest round trip wins, a tie keeps the first, and null, a server without an answer,
    /// loses even to 900. Debug mode overrides the measurement, and local play overrides debug
    /// mode.
    /// </summary>
    [Theory]
    [InlineData(50, 20, false, false, "second")]
    [InlineData(20, 20, false, false, "first")]
    [InlineData(null, 900, false, false, "second")]
    [InlineData(null, null, false, false, "first")]
    [InlineData(50, 20, false, true, "debug")]
    [InlineData(50, 20, true, true, "127.0.0.1")]
    public void The_nearest_login_server_is_chosen(int? first, int? second, bool localPlay, bool debugMode, string expected)
    {
        var settings = new ClientSettings
        {
            loginServers = [new("first"), new("second")],
            localPlay = localPlay,
            debugMode = debugMode,
            debugLoginIP = "debug",
        };
        using var play = Playtest.AtLaunch(new() { Settings = _ => settings });
        // Set before the first frames, so that the client measures these times and no others.
        play.Host.RoundTrip = host => host == "first" ? first : second;
        play.Frames(2);

        Assert.Equal(expected, ConnectGameUI.ui.getBestLoginServer().host);
    }

    /// <summary>
    /// Result blocks until the task ends and throws if it failed, so wait for completion before
    /// calling this.
    /// </summary>
    private static string Finished(Task<string> task) => task.Result;
}
