namespace Mossgrave.Client.Tests;

[Trait("Kind", "Endurance")]
public sealed class CutConnectionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cut_at_any_step_of_the_way_in_the_player_is_told_and_gets_in_at_the_next_try(bool newcomer)
    {
        // The delay puts frames between each request and its answer.
        using var play = TitleSteps.AtSignIn(new() { Sandbox = new() { Latency = 50 } }).Hurried();
        bool isInPlay = false;
        for (int cutAt = 0; !isInPlay; cutAt++)
        {
            if (newcomer) play.Sandbox.Login.Characters.Clear();
            play.PressSignIn();
            play.UntilOnline(() => Network.isOpen);

            for (int frame = 0; frame < cutAt; frame++) GoOn(play);
            isInPlay = Game.game.isGameInitialized && !ConnectGameUI.ui.isOpen;
            CutUntilTold(play);
        }
        play.SignInAndPlay();
        play.EscapeAndWalk();
    }

    /// <summary>Before the login connection, the sign-in talks to the provider and the identity service over the web.</summary>
    [Theory]
    [InlineData(Platform.Linux, IdentityProvider.TokenPath, IdentityProvider.SignInPath, IdentityProvider.RefreshPath)]
    [InlineData(Platform.Android, IdentityProvider.SignInPath, IdentityProvider.RefreshPath)]
    [InlineData(Platform.IPhone, IdentityProvider.SignInPath, IdentityProvider.RefreshPath)]
    public void Cut_at_any_web_step_of_the_sign_in_the_player_is_told_and_gets_in_at_the_next_try(
        Platform platform, params string[] steps)
    {
        using var play = TitleSteps.AtSignIn(new() { Platform = platform }).Hurried();
        foreach (string step in steps)
        {
            play.Sandbox.Site.CutNext(step);
            play.PressSignIn();

            // Apple's way logs the failure of its credential as an error, a moment before the window shows it.
            if (platform == Platform.IPhone && step == IdentityProvider.SignInPath)
                Assert.StartsWith("The credential sign-in failed", play.TakeError());
            play.UntilOnline(() => play.Sees(LoginUI.NOT_FINISHED));
            Assert.Equal(step, play.Sandbox.Site.Calls.Last().Path);

            if (play.TakeErrors() is [var other, ..]) Assert.Fail(other);
            play.Click("Cancel");
        }
        play.SignInAndPlay();
        play.EscapeAndWalk();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cut_with_any_window_open_the_player_is_told_and_gets_in_again(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone)).Hurried();
        var unseen = EnduranceSteps.Windows.Select(window => window.GetType().Name).ToHashSet();

        // The curtain belongs to the way in, and nothing in the game gives the top bar a target.
        unseen.ExceptWith([nameof(ConnectGameUI), nameof(TopbarUI)]);

        foreach (Situation situation in Situation.All)
        {
            situation.BringAbout(play);
            unseen.ExceptWith(EnduranceSteps.Windows.Where(window => window.isOpen).Select(window => window.GetType().Name));

            CutUntilTold(play);
            play.SignInAndPlay();
            play.EscapeAndWalk();
        }
        Assert.True(unseen.Count == 0, $"No situation opens {string.Join(", ", unseen)}.");
    }

    /// <summary>Presses the button that leads on, if there is one, or else waits.</summary>
    private static void GoOn(Playtest play)
    {
        const int FramesOfAFade = 4;
        if (ConnectGameUI.ui.isOpen && ConnectGameUI.ui.Root.Alpha < 1) play.Frames(FramesOfAFade);
        else if (!Game.game.inTitleScreen || ConnectGameUI.ui.isOpen) play.Frames();
        else if (CharacterCreateUI.ui.isOpen && CharacterCreateUI.ui.nameInput is { Text: "" } name) play.Fill(name, "Fern");
        else if (CharacterCreateUI.ui.isOpen) Press(play, "Create");
        else if (CharacterSelectUI.ui.isOpen) Press(play, "Play");
        else play.Frames();
    }

    /// <summary>
    /// Unlike <see cref="Playtest.Click(string, MouseButton)"/>, turns no frame, so that the next cut can fall between the
    /// press and its answer.
    /// </summary>
    private static void Press(Playtest play, string caption)
    {
        Vector2 point = play.Find(caption).ScreenRect.Center;
        play.Input(InputEvent.Down(point), InputEvent.Up(point));
    }

    /// <summary>Once the ticket is out the login connection no longer matters, so the next one is cut too.</summary>
    private static void CutUntilTold(Playtest play)
    {
        play.Until(() =>
        {
            play.Sandbox.Settle();
            if (Network.isOpen) play.Sandbox.Client.Dispose();
            SpinWait.SpinUntil(() => !Network.isOpen, TimeSpan.FromSeconds(10));
            return Stage.SceneName == TitleScene.NAME && (LoginFailedUI.ui.isOpen || LogoutUI.ui.isOpen);
        }, seconds: 2, what: "the player is told");

        play.Until(() => !ConnectGameUI.ui.isOpen, seconds: 2);
        play.LetGo();
        Assert.True(play.Sees("failed:") || play.Sees("Lost connection"));
        play.Click("OK");

        // A request can race the news of the cut.
        if (play.TakeErrors().Find(error => !error.StartsWith("[Network] failed to send")) is { } other) Assert.Fail(other);
    }
}
