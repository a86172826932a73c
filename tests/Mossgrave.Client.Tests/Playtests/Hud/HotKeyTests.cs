/*
 * Checks that hot keys switch their windows on and off, and that they stay quiet while something
 * else has the keyboard. Both tests run through the table in Switches, which pairs a key with a
 * way to read its state, and compare that state before and after a press.
 */
namespace Mossgrave.Client.Tests;

public sealed class HotKeyTests
{
    [Fact]
    public void Each_hot_key_switches_its_own_thing_and_a_second_press_switches_it_back()
    {
        using var play = Playtest.InWorld(new() { CharacterId = 2 });

        foreach (var (key, isOn) in Switches())
        {
            bool before = isOn();
            play.Press(key);
            play.Settle();
            Assert.True(isOn() != before, $"{key} did nothing.");
            play.Press(key);
            play.Settle();
            Assert.True(isOn() == before, $"{key} did not switch back.");
        }
    }

    [Theory]
    [InlineData("chat")]
    [InlineData("menu")]
    [InlineData("staff field")]
    public void No_hot_key_fires_while_the_chat_the_menu_or_a_field_has_the_keyboard(string holder)
    {
        using var play = Playtest.InWorld(new() { CharacterId = 2 });
        if (holder == "chat") play.Press(Key.Enter);
        else if (holder == "menu") play.Press(Key.Escape);
        else
        {
            play.Press(Key.F4);
            // The staff window has to be filled before its field can be found and clicked.
            play.Until(() => play.Sees("Making changes to"));
            play.Click(play.Find("Move speed"));
        }
        // Escape, Enter and F3 are left out, so this test makes no claim about them.
        var guarded = Switches().Where(each => each.Key is not (Key.Escape or Key.F3 or Key.Enter));

        foreach (var (key, isOn) in guarded)
        {
            bool before = isOn();
            play.Press(key);
            Assert.True(isOn() == before, $"{key} fired.");
        }
        // Digits and letters are typed as a player would, and must not end up as abilities,
        // teleports or actions.
        play.Type("123 twasd");
        play.Settle();

        // Counts can't be negative, so a sum of 0 means that none of the three was sent.
        Assert.Equal(
            0, play.Sent(PacketType.TRIGGER_ABILITY) + play.Sent(PacketType.TELEPORT) + play.Sent(PacketType.PLAYER_ACTION));
    }

    private static (Key Key, Func<bool> IsOn)[] Switches() =>
    [
        (Key.Escape, () => MainUI.ui.isOpen),
        (Key.B, () => InventoryUIController.ui.bigInventoryUI.isOpen),
        (Key.I, () => InventoryUIController.ui.bigInventoryUI.isOpen),
        (Key.P, () => HUD.hud.isOpen),
        (Key.M, () => MapUI.ui.isOpen),
        (Key.C, () => ChatUI.ui.isOpen),
        (Key.Enter, () => ChatUI.ui.isInFocus),
        (Key.F3, () => MinimapCamera.instance.camera.Enabled),
        (Key.F4, () => DebugUI.ui.isOpen),
        (Key.F11, () => Machine.Display.IsFullScreen),
    ];
}
