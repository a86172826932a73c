/*
 * Breaks the login at different points, from the first request to the loss of a world already
 * entered, and checks that the player reads the right reason and gets back to a working title. The
 * sandbox supplies the faults: it hangs up, bans, demands a newer version, or lists worlds that
 * refuse or stay silent. SignIn waits for a character window, so tests whose login fails earlier
 * use PressSignIn instead. Most then go through ExpectFailure, which also dismisses the message
 * and so leaves the title ready for another attempt.
 */
namespace Mossgrave.Client.Tests;

public sealed class LoginFailureTests
{
    /// <summary>
    /// A notice on the status page replaces the technical reason. The second sign-in succeeds with
    /// the notice still set, so the notice alone keeps nobody out.
    /// </summary>
    [Theory]
    [InlineData(null, "Login failed:\nThe server closed the connection.")]
    [InlineData("Down for maintenance", "Down for maintenance")]
    public void A_login_that_breaks_at_the_character_list_leads_back_to_the_title(string? notice, string expected)
    {
        using var play = TitleSteps.AtSignIn();
        play.Sandbox.Site.Notice = notice;
        play.SignIn();
        play.Click("New Character");

        play.Sandbox.DropConnection();

        ExpectFailure(play, expected);
        play.SignIn();
        play.Click("Play");
        play.WaitForWorld();
    }

    [Fact]
    public void The_reason_is_shown_when_the_status_page_is_missing_too()
    {
        using var play = TitleSteps.AtSignIn();
        play.Sandbox.Site.Pages.TryRemove(WebSite.StatusPath, out _);
        play.Sandbox.Login.Answers[PacketType.LOGIN_REQUEST] = (peer, _) => peer.HangUp();

        play.PressSignIn();

        ExpectFailure(play, "Login failed:\nThe server closed the connection.", picture: "LoginFailedUI");
    }

    [Fact]
    public void A_login_cancelled_while_the_status_page_is_asked_reports_nothing()
    {
        using var play = TitleSteps.AtSignIn();
        // Two signals fix the order: asked tells the test that the status request has arrived, and
        // cancelled holds its reply back until Cancel has been clicked.
        TaskCompletionSource asked = new(), cancelled = new();
        play.Sandbox.Login.Answers[PacketType.LOGIN_REQUEST] = (peer, _) => peer.HangUp();
        play.Sandbox.Site.Pages[WebSite.StatusPath] = _ =>
        {
            asked.SetResult();
            // The limit lets the page's handler finish even if the test fails before giving the
            // signal.
            cancelled.Task.Wait(TimeSpan.FromSeconds(15));
            return new WebReply("", System.Net.HttpStatusCode.NotFound);
        };
        play.PressSignIn();
        play.UntilOnline(() => asked.Task.IsCompleted);

        play.Click("Cancel");
        cancelled.SetResult();
        // The log line shows that the late reply has come in. The further second gives a wrong
        // window time to open, without which the assertion below would prove little.
        play.UntilOnline(() => play.LogLines.Any(line => line.Contains("(Not Found)")));
        play.Seconds(1);

        Assert.False(LoginFailedUI.ui.isOpen);
    }

    [Fact]
    public void After_a_world_refuses_the_connection_another_can_be_entered()
    {
        using var play = TitleSteps.AtSignIn();
        play.Sandbox.Login.Worlds.Add(new WorldListing(9, "Closed", ServerRegion.Other, PlayerCount: 0, Port: 1));
        play.SignIn();
        play.Click("Play");
        ExpectFailure(play, "Connection failed:\nConnection refused");

        // The refusing world is still listed, so the other one has to be picked by name.
        play.SignIn();
        play.Click("World:");
        play.Click("Fernhollow");
        play.Click("Play");
        play.WaitForWorld();
        Assert.Equal(2, play.Sandbox.Login.ChosenWorld);
    }

    [Fact]
    public void A_world_that_stays_silent_gives_the_title_back()
    {
        using var play = TitleSteps.AtSignIn();
        // Port 0 lets the system choose a free port. The connection is taken there, but nothing
        // answers the login.
        using var silent = new Listener(port: 0, play.Sandbox.Link);
        play.Sandbox.Login.Worlds.Add(new WorldListing(9, "Silent", ServerRegion.Other, PlayerCount: 0, silent.Port));
        play.SignIn();
        play.Click("Play");

        // The clock is moved in steps of 0.2 so that the client's own time limit runs out quickly.
        // After 2000 steps, 400 in all, the loop gives up and ExpectFailure reports the missing
        // window.
        for (int frame = 0; frame < 2000 && !LoginFailedUI.ui.isOpen; frame++)
        {
            play.Host.Advance(0.2);
            play.Frames();
        }

        ExpectFailure(play, "Connection failed:\nThe world did not answer.");
    }

    /// <summary>
    /// Zero is the Unix epoch, shown in local time. The largest long lies beyond any DateTime, so
    /// words take the place of a date.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(long.MaxValue)]
    public void A_ban_says_until_when_and_why_without_asking_the_web_site(long until)
    {
        using var play = TitleSteps.AtSignIn();
        // The tag in the reason must come out as plain text, not as markup.
        play.Sandbox.Login.Ban = (until, "Picking <b>the flowers");

        play.PressSignIn();

        string end = until == 0 ? DateTime.UnixEpoch.ToLocalTime().ToString() : "end of time.";
        ExpectFailure(play, $"Banned until {end}\nReason: Picking <b>the flowers");
        Assert.DoesNotContain(play.Sandbox.Site.Calls, call => call.Path == WebSite.StatusPath);
    }

    [Fact]
    public void A_reason_longer_than_the_screen_leaves_the_answer_on_it()
    {
        using var play = TitleSteps.AtSignIn();
        // 1500 times 21 characters make 31,500, far more than fits, yet OK must still be there to
        // click.
        play.Sandbox.Login.Ban = (0, string.Concat(Enumerable.Repeat("Picking the flowers. ", 1500)));

        play.PressSignIn();

        play.UntilOnline(() => LoginFailedUI.ui.isOpen);
        play.Screenshot("LoginFailedUI.long");
        play.Click("OK");
        play.Until(() => !LoginFailedUI.ui.isOpen);
    }

    [Theory]
    [InlineData(Platform.Linux, "/desktop-store")]
    [InlineData(Platform.Android, "/android-store")]
    [InlineData(Platform.IPhone, "/iphone-store")]
    public void An_old_version_is_sent_to_its_own_store(Platform platform, string page)
    {
        using var play = TitleSteps.AtSignIn(new() { Platform = platform });
        // The client calls itself 1.0.0, so a minimum of 2.0 turns it away.
        play.Sandbox.Login.MinimumVersion = new Version(2, 0);
        play.PressSignIn();
        play.UntilOnline(() => RequiredUpdateUI.ui.isOpen);
        play.Screenshot("RequiredUpdateUI");

        play.Click("Help");
        play.Click("Back");
        play.Click("Update Now");
        // Signing in may have opened an address as well, so the last one is compared.
        Assert.EndsWith(page, play.Host.OpenedUrls[^1]);

        play.Click("close");
        play.Sandbox.Login.MinimumVersion = null;
        play.SignIn();
    }

    [Fact]
    public void A_lost_world_is_told_at_the_title_which_lets_the_player_in_again()
    {
        using var play = Playtest.InWorld();
        play.Sandbox.DropConnection();
        play.Until(() => play.Sees("Lost connection with game server!"));

        play.Click("OK");
        play.SignIn();
        play.Click("Play");
        play.WaitForWorld();
    }

    /// <summary>
    /// The second line's value is the notice, provided the first line's value is true in any case
    /// and with spaces around it. The value ends at a further equals sign: "Back at six=ish" gives
    /// "Back at six". Anything else gives null.
    /// </summary>
    [Theory]
    [InlineData("a= TRUE \r\nb=Back at six=ish\r\nmore", "Back at six")]
    [InlineData("a=False\nb=Old news", null)]
    [InlineData("a=True", null)]
    [InlineData("a=True\nno sign", null)]
    [InlineData("a=yes\nb=Text", null)]
    [InlineData("<html>", null)]
    public void Only_a_well_formed_status_file_gives_a_notice(string file, string? notice) =>
        Assert.Equal(notice, LoginFailedUI.noticeIn(file));

    /// <summary>
    /// Waits for the failure window, compares its whole text, and closes it. The picture is taken
    /// before OK, while the window is still up.
    /// </summary>
    private static void ExpectFailure(Playtest play, string text, string? picture = null)
    {
        play.UntilOnline(() => LoginFailedUI.ui.isOpen);
        Assert.Equal(text, LoginFailedUI.ui.failText.Text);
        if (picture is not null) play.Screenshot(picture);

        play.Click("OK");
        play.PointOn(SplashScreen.ui.steamSignInButton);
        Assert.False(CharacterSelectUI.ui.isOpen);
    }
}
