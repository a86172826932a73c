/*
 * Takes the player from launch through the loader, the policy and the title into the world, and
 * checks what the title offers on the way. The first test walks the whole way on each platform,
 * logs out and returns, so its steps depend on one another and on their order. The others start at
 * the title, or at launch with network play off, and check one thing each: the stored consent, the
 * version text, the links, the camera.
 */
namespace Mossgrave.Client.Tests;

public sealed class WayInTests
{
    [Theory]
    [InlineData(Platform.Linux)]
    [InlineData(Platform.Android)]
    [InlineData(Platform.IPhone)]
    public void A_newcomer_gets_into_the_village_out_and_in_again(Platform platform)
    {
        using var play = Playtest.AtLaunch(PlaytestOptions.For(phone: platform != Platform.Linux) with { Platform = platform });
        // With no characters, sign-in leads to creation rather than to the list.
        play.Sandbox.Login.Characters.Clear();
        play.Frames();
        play.Screenshot("GameLoader");
        Assert.True(play.Sees("Loading"));

        play.UntilOnline(() => PolicyUI.ui.isOpen);
        play.Screenshot("PolicyUI");
        play.Click("Read the policy");
        play.Screenshot("PolicyUI.text");
        play.Click("Back");
        play.Click("Accept");
        play.Seconds(10);
        play.Screenshot("SplashScreen");
        Assert.True(play.Sees("v1.0.0 BETA"));

        play.SignIn();
        // The login server must receive the token issued last, not one from an earlier step.
        Assert.Equal(play.Sandbox.Identity.Secrets.Last(), play.Sandbox.Login.LastToken);
        Assert.Equal(Game.game.deviceID, play.Sandbox.Login.LastDevice);
        play.Click("Mage");
        play.Click(CharacterCreateUI.ui.hairType.down);
        play.Click(CharacterCreateUI.ui.hairColor.up);
        // Hair goes down from 1 and wraps to 4, while hair color goes up from 1 to 2.
        Assert.True(play.Sees("Hair 4/4") && play.Sees("Hair Color 2/7"));
        play.Fill(CharacterCreateUI.ui.nameInput, "Fern");
        play.Screenshot("CharacterCreateUI");
        play.Click("Create");
        play.Until(() => play.Sees("Entering Heronmere..."));
        play.Screenshot("ConnectGameUI");
        play.WaitForWorld();
        Assert.Equal(
            ("Fern", PlayerClass.Mage, 4, 2), (play.Hero.Name, play.Hero.Class, Player.player.hairType, Player.player.hairColor));

        var spawn = Player.player.position;
        // The welcome window holds the player still. The same key moves the player once the window
        // is closed.
        play.Hold(0.3f, Key.S);
        Assert.Equal(spawn, Player.player.position);
        play.Screenshot("WelcomeUI");
        if (platform == Platform.Linux)
        {
            // The inventory's frame closes the menu's windows, and the welcome is none of them.
            play.Press(Key.B);
            play.Press(Key.B);
            Assert.True(WelcomeUI.ui.isOpen && !MainUI.ui.isOpen);
        }
        play.Click("Next");
        play.Screenshot("WelcomeUI.controls");
        // The keys are explained on the desktop alone, and walking by key is tried there alone
        // too.
        Assert.Equal(platform == Platform.Linux, play.Sees("W A S D"));
        play.Click("Let's go!");
        if (platform == Platform.Linux)
        {
            play.Hold(0.3f, Key.S);
            Assert.NotEqual(spawn, Player.player.position);
        }

        play.Press(Key.Escape);
        // These are two different buttons: the menu's own, and then the one that carries it out.
        play.Click("Log Out");
        play.Click("Logout");
        play.Until(() => play.Sees("Logged out"));
        play.Screenshot("LogoutUI");
        play.SignIn();
        Assert.False(LogoutUI.ui.isOpen);
        // The character exists by now, so sign-in stops at the list and Play is needed, unlike
        // after the creation above.
        play.Click("Play");
        play.WaitForWorld();
        Assert.Equal("Fern", Player.player.entityName);
        play.AssertNoSecretIsLogged();
    }

    /// <summary>
    /// A stored 2 does not count as consent, and accepting replaces it with 1.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_policy_is_shown_until_it_has_been_accepted(int stored, bool isShown)
    {
        var options = new PlaytestOptions();
        // The key is written out here because players' stored consent depends on it: under another
        // name, everyone would be asked again.
        options.Preferences.Set("acceptedPrivacyPolicy", stored);
        using var play = Playtest.AtTitle(options);

        Assert.Equal((isShown, !isShown), (PolicyUI.ui.isOpen, SplashScreen.ui.isOpen));
        if (isShown) play.Click("Accept");
        Assert.Equal(1, options.Preferences.GetInt("acceptedPrivacyPolicy"));
    }

    [Fact]
    public void The_version_is_shown_as_written()
    {
        using var play = Playtest.AtTitle(new() { Settings = settings => settings with { version = "<color=red>9.9" } });
        play.Screenshot("VersionCanvas");

        Assert.True(play.Sees("v<color=red>9.9 BETA"));
    }

    [Fact]
    public void The_title_opens_its_links_and_quits()
    {
        using var play = TitleSteps.AtSignIn();
        foreach (string link in new[] { "Community", "Account", "Privacy" }) play.Click(link);
        LinkSettings links = play.Sandbox.Site.Links;
        // The comparison includes the order, so the addresses must match the order of the clicks.
        Assert.Equal([links.community, links.account, links.privacyPolicy], play.Host.OpenedUrls);

        play.Click("Quit");
        Assert.True(play.HasQuit);
    }

    [Fact]
    public void The_title_camera_keeps_drifting_and_stays_over_its_map_through_uneven_frames()
    {
        using var play = TitleSteps.AtSignIn(PlaytestOptions.Phone);
        Camera camera = Stage.Roots.Single(root => root.Name == nameof(SplashCam)).Get<Camera>();
        // The map is 80 × 16 = 1280 wide and 64 × 16 = 1024 high, and extends downwards from y = 0
        // into negative values.
        var map = new Rect(0, -64 * 16, 80 * 16, 64 * 16);
        var places = new List<Vector2>();

        for (int frame = 0; frame < 4000; frame++)
        {
            // The steps run 0, 0.1, 0.2 and over again, so the camera also meets frames in which
            // no time passes.
            play.Host.Advance(frame % 3 * 0.1);
            play.Frames();
            Assert.True(map.Contains(camera.View.Min) && map.Contains(camera.View.Max), $"{camera.View} leaves the map.");
            places.Add(camera.View.Center);
        }
        // Had the camera come to rest, its last 1000 places would lie together. One of them must
        // be more than 100 away from the final one.
        Assert.Contains(places[^1000..], place => Vector2.Distance(place, places[^1]) > 100);
    }

    [Fact]
    public void Without_network_play_the_game_goes_straight_to_the_map_and_sends_nothing()
    {
        using var play = Playtest.AtLaunch(new() { Settings = settings => settings with { networkPlay = false } });
        // The pattern also copes with there being no Game yet while the client is loading.
        play.UntilOnline(() => Instance<Game>.Current is { isGameInitialized: true });
        var start = Player.player.position;

        play.Hold(0.5f, Key.S);

        Assert.NotEqual(start, Player.player.position);
        Assert.False(ConnectGameUI.ui.isOpen);
        Assert.Empty(play.Sandbox.Requests);
    }
}
