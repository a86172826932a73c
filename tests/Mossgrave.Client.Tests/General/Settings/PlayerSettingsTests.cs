/*
 * Checks how a player's stored preferences become settings and how they get back to disk. Each
 * test hands the game a Preferences object on its own temporary file, which is written before the
 * game starts if stored values matter, because they are read during the start. The results are
 * then read from the settings, the sound manager, the display or the camera that they control.
 */
namespace Mossgrave.Client.Tests;

public sealed class PlayerSettingsTests : IDisposable
{
    private readonly string file = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());

    public void Dispose() => File.Delete(file);

    [Fact]
    public void Only_a_stored_one_is_true_and_muting_keeps_the_stored_volumes()
    {
        // The 2 does not count as true, only a 1 does, and displayPlayerNames is left out to show
        // its default. With sound off the manager's volumes are 0, but the setting still holds 40
        // for when it is turned on again.
        File.WriteAllText(file, """{ "displayOwnName": 2, "displayChatTimestamp": 1, "soundEnabled": 0, "musicVolume": 40 }""");
        using var play = Playtest.AtTitle(new() { Preferences = new(file) });
        var settings = Game.game.playerSettings;

        Assert.Equal((false, true, true), (settings.displayOwnName, settings.displayChatTimestamp, settings.displayPlayerNames));
        Assert.Equal((40, 0f, 0f), (settings.musicVolume, SoundManager.manager.musicVolume, SoundManager.manager.masterVolume));
    }

    [Fact]
    public void Saving_reaches_the_disk_at_once_and_leaves_the_chat_flags_alone()
    {
        using var play = Playtest.AtTitle(new() { Preferences = new(file) });
        var settings = Game.game.playerSettings;
        (settings.blockTradeInvites, settings.sfxVolume, settings.displayChatTimestamp) = (true, 25, true);

        Game.game.savePlayerSettings();

        // A second Preferences object on the same file sees only what has really been written,
        // while the game is still running.
        var onDisk = new Preferences(file);
        Assert.Equal((1, 25), (onDisk.GetInt("blockTradeInvites"), onDisk.GetInt("sfxVolume")));
        // The chat flag was changed above, but saving must not write it; the fallback -1 shows
        // that the key is missing and not merely 0.
        Assert.Equal(-1, onDisk.GetInt("displayChatTimestamp", fallback: -1));
        Assert.Equal(0.25f, SoundManager.manager.sfxVolume);
    }

    /// <summary>
    /// The rate 50 lies 5 from 45 and 10 from 60, so it becomes 45. Values beyond either end take
    /// the lowest or highest rate, and 45 itself stays as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(-60, 30)]
    [InlineData(50, 45)]
    [InlineData(int.MaxValue, 60)]
    [InlineData(45, 45)]
    public void A_stored_frame_rate_that_is_not_offered_is_taken_as_the_nearest(int stored, int applied)
    {
        File.WriteAllText(file, $$"""{ "targetFPS": {{stored}} }""");
        using var play = Playtest.AtTitle(new() { Preferences = new(file) });

        Assert.Equal((applied, applied), (Game.game.playerSettings.targetFPS, play.Host.Display.TargetFrameRate));
    }

    /// <summary>
    /// Steps below the range take the first, with a height of 220, and steps above it the last,
    /// with 130; a higher step therefore shows less of the world.
    /// </summary>
    [Theory]
    [InlineData(-3, 220)]
    [InlineData(99, 130)]
    public void A_stored_zoom_step_out_of_range_is_taken_as_the_nearest(int stored, int height)
    {
        File.WriteAllText(file, $$"""{ "zoomLevel": {{stored}} }""");
        using var play = Playtest.InWorld(new() { Preferences = new(file) });

        Assert.Equal(height, GameCamera.camera?.ReferenceHeight);
    }
}
