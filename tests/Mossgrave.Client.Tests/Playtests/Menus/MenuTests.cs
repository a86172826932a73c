/*
 * Checks how windows open, replace one another and close, by key, by click and by direct calls.
 * The tests drive a playtest and then compare three views of the same state: each window's isOpen,
 * the menu's gameUIs list and the manager's active window. Listed puts a test's own window into
 * that list, so that Escape treats it like the built-in ones. Windows are shared instances, so the
 * steps within a test build on what the earlier ones left open.
 */
namespace Mossgrave.Client.Tests;

public sealed class MenuTests
{
    private static MainUI Menu => MainUI.ui;

    /// <summary>
    /// Null when no window is active, which is what closing everything must lead to.
    /// </summary>
    private static BaseUI? Active => UIManager.instance.activeUI;

    [Fact]
    public void Escape_switches_between_the_world_and_the_dashboard_and_the_player_stands_still_meanwhile()
    {
        using var play = Playtest.InWorld();
        // The label checked below needs points to announce.
        Player.player.stats.setUnspentTalentPoints(3);
        play.Press(Key.Escape);
        play.Screenshot("MainUI.escape");
        Assert.True(play.Sees(Game.game.getGameServer().name));
        Assert.True(Menu.unspentTalentPointsText.IsShowing);

        var position = Player.player.Owner.Position;
        play.Hold(0.3f, Key.S);
        Assert.Equal(position, Player.player.Owner.Position);

        // The same key held for the same time now moves the player, which shows that the earlier
        // stillness came from the open dashboard.
        play.Press(Key.Escape);
        play.Hold(0.3f, Key.S);
        Assert.False(Menu.isOpen);
        Assert.NotEqual(position, Player.player.Owner.Position);
    }

    [Fact]
    public void Logging_out_asks_first_and_each_answer_does_what_it_says()
    {
        using var play = Playtest.InWorld();
        play.Press(Key.Escape);
        play.Click("Log Out");
        play.Screenshot("ConfirmUI");
        play.Click("No");
        Assert.False(ConfirmUI.ui.isOpen || Game.game.inTitleScreen);

        play.Click("Log Out");
        play.Click("Logout");
        // The return to the title takes some frames, so the test waits for the scene instead of
        // checking at once.
        play.Until(() => Stage.SceneName == TitleScene.NAME);

        // The first logout left the world, so it has to be entered again to try the answer that
        // also quits.
        play.EnterWorld();
        play.Press(Key.Escape);
        play.Click("Log Out");
        play.Click("Logout & Exit");
        Assert.True(play.HasQuit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_framed_window_replaces_the_one_before_but_never_closes_itself(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        play.Click(HUD.hud.menuButton);
        play.Screenshot("MainUI");
        // Taken before any window opens, to compare with the dashboard opened again at the end.
        var dashboardDim = Menu.overlayImage.Color;

        (Button Button, BaseUI Window)[] pages =
        [
            (Menu.skillsButton, SkillsUI.ui), (Menu.shopButton, ShopUI.ui), (Menu.cosmeticsButton, CosmeticsUI.ui),
            (Menu.settingsButton, SettingsUI.ui), (Menu.socialButton, SocialUI.ui), (Menu.guildButton, GuildUI.ui),
            (Menu.makeoverButton, CharacterCustomizationUI.ui), (Menu.inventoryButton, ItemSteps.Sheet),
            (Menu.talentsButton, TalentsUI.ui),
        ];
        foreach (var (button, window) in pages)
        {
            // A phone hides the menu's buttons behind most windows; there only the server opens one over another.
            if (button.IsShowing) play.Click(button);
            else if (window == SocialUI.ui) SocialUI.ui.showFriends();
            else window.Show();
            play.Settle();
            // Comparing with a list of one shows both that this window opened and that the one
            // before it closed.
            Assert.Equal([window], Menu.gameUIs.Where(each => each.isOpen));
            // The open window's button is the only one switched off, so the previous page's button
            // must have been switched on again.
            Assert.Equal([button], pages.Select(page => page.Button).Where(each => !each.Interactable));
            // The inventory sheet is the exception: while it is open, the menu itself stays the
            // active window.
            Assert.Same(window == ItemSteps.Sheet ? Menu : window, Active);
        }

        // Talents is the last page of the loop and still open, so showing it again must change
        // nothing and play no sound. Listening starts only here, to leave out the sounds of the
        // loop.
        List<string> sounds = [];
        Mixer.Current.Started += sound => sounds.Add(sound.Event.Path);
        TalentsUI.ui.Show();
        Assert.Empty(sounds);

        // The close button leads back to the dashboard, while Escape, tried next, closes the
        // window and the menu together.
        play.Click("close");
        Assert.True(Menu.dashPanel.isOpen && Menu.talentsButton.Interactable && !TalentsUI.ui.isOpen);
        Assert.Same(Menu, Active);

        play.Click(Menu.skillsButton);
        play.Press(Key.Escape);
        Assert.False(Menu.isOpen || SkillsUI.ui.isOpen || Menu.titleText.IsShowing);
        Assert.Null(Active);

        play.Press(Key.Escape);
        Assert.Equal(dashboardDim, Menu.overlayImage.Color);
    }

    [Fact]
    public void The_map_and_an_unanswered_question_are_closed_like_any_other_window()
    {
        using var play = Playtest.InWorld();
        play.Press(Key.M);
        play.Press(Key.B);
        Assert.Equal([ItemSteps.Sheet], Menu.gameUIs.Where(each => each.isOpen));
        Assert.False(MapUI.ui.isOpen);

        // The second press closes the sheet, so the following Escape opens the dashboard instead
        // of closing a window.
        play.Press(Key.B);
        play.Press(Key.Escape);
        play.Click("Log Out");
        // Escape on the question must close it without being taken as consent to quit.
        play.Press(Key.Escape);
        Assert.False(ConfirmUI.ui.isOpen || play.HasQuit);
    }

    [Fact]
    public void Escape_closes_windows_that_close_each_other_once_each_without_opening_the_dashboard()
    {
        using var play = Playtest.InWorld();
        var (bag, bank) = (Listed(new PairedWindow()), Listed(new PairedWindow()));
        (bag.Partner, bank.Partner) = (bank, bag);
        bag.Show();
        bank.Show();

        play.Press(Key.Escape);
        // Each window hides the other, so a count of 1 holds only if the mutual calls stop after
        // one round and Escape does not hide a window that its partner has already closed.
        Assert.Equal((1, 1), (bag.TimesHidden, bank.TimesHidden));
        Assert.False(Menu.isOpen);
    }

    [Fact]
    public void The_typed_confirmation_takes_its_word_in_any_case_and_nothing_else()
    {
        using var play = Playtest.InWorld();
        List<bool> answers = [];
        TextConfirmUI.ui.Show(answers.Add, "Disband the guild? This cannot be undone.", "Disband", "Disband", "Cancel");
        // The trailing space makes this a wrong word. Pressing yes must then give no answer at
        // all, not even false.
        play.Type("disband ");
        play.Screenshot("TextConfirmUI");
        play.Click(TextConfirmUI.ui.yesButton);
        Assert.Empty(answers);

        play.Fill(TextConfirmUI.ui.inputField, "dISBand");
        play.Click(TextConfirmUI.ui.yesButton);
        Assert.Equal([true], answers);
        Assert.False(TextConfirmUI.ui.isOpen);

        TextConfirmUI.ui.Show(answers.Add, "Disband the guild? This cannot be undone.", "Disband", "Disband", "Cancel");
        // Cancelling needs no word and reports false. The list still holds the earlier true, hence
        // two answers below.
        play.Click("Cancel");
        Assert.Equal([true, false], answers);
        Assert.False(TextConfirmUI.ui.isOpen);
    }

    [Fact]
    public void A_toast_rises_fades_and_goes()
    {
        using var play = Playtest.InWorld();
        Player.player.toast("Your inventory is full!", Color.Red);
        // The toast is the newest child, so it must be picked up before anything else is attached
        // to the player.
        var toast = Player.player.Owner.Children[^1].Get<Toast>();
        play.Seconds(0.5f);
        play.Screenshot("Toast");
        // Strictly between clear and solid: after half a second the fade is under way but not
        // finished.
        Assert.InRange(toast.chatText.Color.A, 0.1f, 0.9f);
        play.Until(() => !toast.IsLive, seconds: 3);
    }

    private static T Listed<T>(T window) where T : BaseUI
    {
        Menu.gameUIs.Add(Stage.Add(window));
        return window;
    }

    private sealed class PairedWindow : BaseUI
    {
        public BaseUI? Partner { get; set; }

        public int TimesHidden { get; private set; }

        /// <summary>
        /// The partner is hidden before base.Hide runs, so its call back arrives while this window
        /// is still part way through hiding.
        /// </summary>
        public override void Hide()
        {
            TimesHidden++;
            Partner?.HideIfOpen();
            base.Hide();
        }
    }
}
