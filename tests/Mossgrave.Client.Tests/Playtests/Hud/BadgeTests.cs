/*
 * Checks on several screen shapes that badges with a four-digit count stay inside the safe area.
 * The test raises the counts directly on the client, lets the layout run, and measures the badges
 * on the HUD first and then the one in the menu.
 */
namespace Mossgrave.Client.Tests;

public sealed class BadgeTests
{
    /// <summary>The smallest window, the uneven scale, a phone with a notch, and a tall phone with one at the top.</summary>
    public static TheoryData<Platform, Resolution, Rect?> Screens => new()
    {
        { Platform.Linux, new(640, 360), null },
        { Platform.Linux, new(1000, 600), null },
        { Platform.Android, new(1560, 720), new Rect(64, 0, 1432, 720) },
        { Platform.IPhone, new(2532, 1170), new Rect(141, 0, 2250, 1107) },
        { Platform.IPhone, new(1170, 2532), new Rect(0, 141, 1170, 2250) },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_long_count_on_a_badge_stays_inside_the_safe_area(Platform platform, Resolution size, Rect? safeArea)
    {
        using var play = Playtest.InWorld(new PlaytestOptions { Platform = platform, Size = size, SafeArea = safeArea });
        const int Many = 9999;
        Player.player.stats.setUnspentTalentPoints(Many);
        ChatUI.ui.guildChannel.Visible = true;
        // The channel counts its alerts one call at a time, so the large number is reached by
        // repeating the call.
        for (var line = 0; line < Many; line++)
            ChatUI.ui.guildChannel.showAlert();
        // The badges need frames to be laid out with their new text before they are measured.
        play.Frames(2);
        AssertInside(play, PlayerStatusUI.ui.levelUpObj, ChatUI.ui.guildChannel.alertImage);

        play.Press(Key.Escape);
        play.Frames(2);
        // The text's parent is the badge itself, which is wider than its number.
        AssertInside(play, MainUI.ui.unspentTalentPointsText.Parent!);
        play.Screenshot($"Badges.{size.Width}x{size.Height}");
    }

    private static void AssertInside(Playtest play, params Widget[] badges)
    {
        Rect safe = play.Host.Display.SafeArea;
        foreach (var badge in badges)
        {
            // A hidden badge would make the measurement below meaningless, so it fails here first.
            Assert.True(badge.IsShowing, $"{badge} is not showing.");
            Rect drawn = badge.ScreenRect;
            // Both are upright rectangles, so two opposite corners inside mean that the whole
            // badge is inside.
            Assert.True(safe.Contains(drawn.Min) && safe.Contains(drawn.Max), $"{badge} at {drawn} leaves {safe}.");
        }
    }
}
