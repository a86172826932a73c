/*
 * Checks that choices in the settings window reach the display, camera and player, and when they
 * do so. Changes wait for "Apply", except zoom, which is previewed at once and taken back if the
 * window closes without applying. Open starts a playtest with the window already showing; its
 * options supply the preferences, which one test reads back in a second run.
 */
namespace Mossgrave.Client.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Applied_settings_take_effect_leave_the_window_s_size_alone_and_survive_a_restart()
    {
        string file = Path.GetTempFileName();
        // GetTempFileName creates an empty file. Deleting it keeps the unique path but lets the
        // first run start with no saved preferences.
        File.Delete(file);
        var oddWindow = new PlaytestOptions { Size = new(1300, 740), Preferences = new Preferences(file) };

        using (var play = Open(oddWindow))
        {
            play.Click("My name");
            play.Click(SettingsUI.ui.targetFPSDropdown);
            play.Click("30");
            play.Click("Sound");
            play.Click("Music volume");
            play.Screenshot("SettingsUI.sound");
            // The name is still visible here, since the toggle has not been applied.
            Assert.True(Player.player.plate.nameText.Visible);
            play.Click("Apply");

            Assert.False(Player.player.plate.nameText.Visible);
            Assert.Equal((oddWindow.Size, 30), (play.Host.Display.Size, play.Host.Display.TargetFrameRate));
        }

        // The first run has been disposed by now, and a new Preferences object on the same path
        // means the values must come from the file.
        using var again = Playtest.InWorld(new() { Preferences = new Preferences(file) });
        File.Delete(file);
        Assert.False(Player.player.plate.nameText.Visible);
        Assert.Equal(30, again.Host.Display.TargetFrameRate);
        // The click on the slider sets it to about the middle, so a small margin is allowed.
        Assert.InRange(Game.game.playerSettings.musicVolume, 48, 52);
    }

    [Fact]
    public void Apply_is_offered_only_while_something_differs_and_an_unapplied_zoom_is_undone()
    {
        using var play = Open(new());
        play.Screenshot("SettingsUI");
        SettingsUI window = SettingsUI.ui;

        play.Click("Damage numbers");
        Assert.True(window.applyButton.Interactable);
        // Toggling back restores the applied value, so there is nothing left to apply.
        play.Click("Damage numbers");
        Assert.False(window.applyButton.Interactable);

        play.Click(window.resolutionDropdown);
        play.Click("1920x1080");
        play.Click("Apply");
        Assert.Equal(new Resolution(1920, 1080), play.Host.Display.Size);
        play.Choose("Full screen", "Apply");
        Assert.True(play.Host.Display.IsFullScreen);

        play.Click(window.zoomInButton);
        play.Click(window.zoomInButton);
        // Two steps in go from a height of 180 to 130, the closest view, where the button switches
        // off.
        Assert.Equal((130, false), (GameCamera.camera?.ReferenceHeight, window.zoomInButton.Interactable));
        play.Click(window.zoomOutButton);
        Assert.True(GameCamera.camera?.ReferenceHeight is > 130 and < 180 && window.zoomInButton.Interactable);
        play.Press(Key.Escape);
        // Leaving without "Apply" puts back the height from before the preview.
        Assert.Equal(180, GameCamera.camera?.ReferenceHeight);
    }

    [Theory]
    [InlineData(false, 60, "Full screen", "Show the clock")]
    [InlineData(true, 30, "Show the clock", "Full screen")]
    public void Each_platform_has_its_own_frame_rate_and_controls(bool phone, int frameRate, string offered, string withheld)
    {
        var options = PlaytestOptions.For(phone) with
        {
            Settings = settings => settings with { links = new() { privacyPolicy = "http://127.0.0.1/privacy" } },
        };
        // A saved level beyond the range must be held to the closest view, which is why the height
        // checked below is 130.
        options.Preferences.Set("zoomLevel", 99);
        using var play = Open(options);

        Assert.Equal((frameRate, 130), (play.Host.Display.TargetFrameRate, GameCamera.camera?.ReferenceHeight));
        Assert.True(play.Sees(offered) && !play.Sees(withheld));
        // Two clicks cancel out, so the control is exercised without leaving a change to apply.
        play.Click(offered, times: 2);
        Assert.False(SettingsUI.ui.applyButton.Interactable);

        play.Click("Controls");
        play.Screenshot("SettingsUI.controls");
        play.Click("Gameplay");
        play.Click("Privacy policy");
        // Only the privacy link was configured, so this button has no page to open and shows a
        // message instead.
        play.Click("Delete account");
        Assert.Equal("http://127.0.0.1/privacy", play.Host.OpenedUrls.Last());
        Assert.True(play.Sees("cannot be deleted from here"));
    }

    [Fact]
    public void A_window_that_cannot_list_the_screen_sizes_still_opens_and_says_why_in_the_log()
    {
        using var play = Playtest.InWorld();
        // Has to be swapped in before the window opens, because the sizes are read while it is
        // being filled.
        play.Host.Display.Resolutions = new Unlisted();
        play.OpenFromMenu("Settings");

        Assert.StartsWith("The settings could not all be shown", play.TakeError());
        Assert.True(SettingsUI.ui.isOpen);
        // The controls must still work after the failure, not just be visible.
        play.Click("Damage numbers");
        play.Click("Apply");
        Assert.False(Game.game.playerSettings.displayDamageNumbers);
    }

    /// <summary>
    /// The caller owns the returned playtest and must dispose it.
    /// </summary>
    private static Playtest Open(PlaytestOptions options)
    {
        var play = Playtest.InWorld(options);
        play.OpenFromMenu("Settings");
        return play;
    }

    /// <summary>A display whose modes cannot be read.</summary>
    private sealed class Unlisted : IReadOnlyList<Resolution>
    {
        /// <summary>
        /// Every way of reading the list throws, so the failure does not depend on whether the
        /// window counts, indexes or enumerates.
        /// </summary>
        public int Count => throw new InvalidOperationException("No display modes");

        public Resolution this[int index] => throw new InvalidOperationException("No display modes");

        public IEnumerator<Resolution> GetEnumerator() => throw new InvalidOperationException("No display modes");

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
