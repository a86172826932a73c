/*
 * Plays the HUD in the world through simulated clicks, keys and touches, and checks both what it
 * shows and which packets reach the sandbox server. Each test starts its own Playtest, acts
 * through it and lets time pass with Seconds, Settle or Until before it asserts. The client is
 * read through static instances such as HUD.hud and Player.player, the server's side through
 * play.Hero and play.Sent, so a test can tell a refused action from one that merely looks refused.
 */
namespace Mossgrave.Client.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Read anew at each use, so a test gets the HUD of the playtest that is running now.
    /// </summary>
    private static HUD Hud => HUD.hud;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hud_shows_the_character_and_the_latency_and_opens_the_bag_and_the_menu(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone) with { Sandbox = new() { Latency = 50 } });
        // The fraction shows which way health is rounded: with a maximum of 200 this leaves 179.9,
        // and the status text must say 179, not 180.
        play.Hero.Health = play.Hero.MaxHealth - 20.1f;
        // The text does not start with a digit until a latency is known, and the parse further
        // down would fail on it.
        play.Until(() => char.IsDigit(Hud.latencyText.Text[0]));
        play.Click(Hud.abilityButtons[0]);
        play.Click(Hud.abilityButtons[1]);
        play.Seconds(3);
        play.Screenshot("HUD");

        Assert.InRange(int.Parse(Hud.latencyText.Text[..^"ms".Length]), 50, 90);
        Assert.True(play.Sees("480 / 1200") && play.Sees("MINING") && play.Find("12").IsShowing);
        Assert.False(PlayerStatusUI.ui.hpText.IsShowing);

        play.Click("Bag");
        Assert.True(InventoryUIController.ui.bigInventoryUI.isOpen && PlayerStatusUI.ui.hpText.Visible);
        Assert.Equal($"{play.Hero.MaxHealth - 21} / {play.Hero.MaxHealth}", PlayerStatusUI.ui.hpText.Text);
        play.Press(Key.Escape);

        play.Click("Menu");
        Assert.True(MainUI.ui.isOpen);
        Assert.False(Hud.isOpen || PlayerStatusUI.ui.isOpen || Minimap.instance.isOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_narrowest_screen_no_control_covers_another(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone) with { Size = new(1280, 720), SafeArea = null });
        // Both abilities go straight into the client's stats, without the server, to fill the row
        // of buttons for the check of the layout.
        Player.player.stats.updateAbility(Ability.TOMATO_THROW, charges: 3, timeToCharge: 0, coolDownTime: 1000);
        Player.player.stats.updateAbility(Ability.FREEZE, charges: 3, timeToCharge: 0, coolDownTime: 1000);
        play.StepUpTo("Banker");
        play.HoverWorld(Terrain.Place("Banker"));
        play.Screenshot("HUD.full");

        Assert.Equal(Ability.TOMATO_THROW, Hud.abilityButtons[^1].ability);
        Widget[] controls =
            [.. Hud.abilityButtons, Hud.attackButton, Hud.interactButton, Hud.mountButton, Hud.teleportButton, Hud.bagButton];
        // The returned points are dropped, so PointOn itself is the check: it has to throw for a
        // control that cannot be reached.
        Assert.All(controls, control => play.PointOn(control));
    }

    [Fact]
    public void An_ability_goes_towards_the_pointer_and_is_refused_until_its_charge_is_back()
    {
        using var play = Playtest.InWorld();
        AbilityButton strike = Hud.abilityButtons[0];
        // The offset is far longer to the left than upwards, so the aim must come out as West.
        play.HoverWorld(Player.player.position + new Vector2(-60, 10));

        play.Press(Key.Digit1);
        play.Settle();
        // One use leaves "1" and the image for an extra charge, so the ability starts with two
        // charges.
        Assert.Equal(
            (Direction.West, "1", true), (play.LastAbilityDirection(), strike.chargesText.Text, strike.extraChargeImage.Visible));

        play.Click(strike);
        play.Seconds(1);
        play.Press(Key.Digit1);
        play.Press(Key.Digit4);
        play.Settle();
        // The key and the click spent both charges. The later Digit1 finds none left and Digit4
        // sends nothing either, so the count stays at two.
        Assert.Equal(2, play.Sent(PacketType.TRIGGER_ABILITY));
        Assert.True(strike.chargeImage.Visible && !strike.button.Interactable && !strike.chargesText.Visible);
        Assert.InRange(strike.chargeImage.FillAmount, 0.2f, 0.4f);

        play.Until(() => strike.button.Interactable);
        Assert.True(strike.animator.Enabled);
    }

    [Fact]
    public void The_attack_button_swings_until_it_is_let_go()
    {
        using var play = Playtest.InWorld();
        Vector2 point = play.PointOn(Hud.attackButton);

        play.Input(InputEvent.Down(point));
        play.Until(() => play.Sent(PacketType.ATTACK) == 2);
        play.Input(InputEvent.Up(point));
        play.Seconds(2);

        // The two seconds after the release leave time for a further swing, which would raise the
        // count to three.
        Assert.Equal(2, play.Sent(PacketType.ATTACK));
    }

    [Fact]
    public void A_step_cancels_the_call_for_the_mount_and_standing_still_completes_it()
    {
        using var play = Playtest.InWorld();
        Player player = Player.player;

        play.Click("Mount");
        play.Seconds(1.2f);
        play.Screenshot("ChargeBar");
        // Even a step of a tenth of a second has to break off the call, on the client and on the
        // server.
        play.Hold(0.1f, Key.D);
        play.Seconds(2);
        Assert.False(player.chargeBar.isOpen || player.equipment.isMounted() || play.Hero.IsMounted);

        play.Click("Mount");
        play.Click("Mount");
        play.Until(player.equipment.isMounted);
        // The cancelled call sent one request and the two clicks after it sent one together, so a
        // click during a running call must not start another.
        Assert.Equal(("Mounted!", 2), (player.chargeBar.text.Text, play.Sent(PacketType.BEGIN_CHANNELING)));
        play.Screenshot("ChargeBar.mounted");
        play.Until(() => !player.chargeBar.isOpen, seconds: 1);

        play.Click("Mount");
        play.Settle();
        Assert.False(player.equipment.isMounted() || play.Hero.IsMounted);

        // The mount is taken away on the server, and the button has to disappear without any input
        // from the player.
        play.Hero.Cosmetics[EquipmentType.Mount] = Avatar.None;
        play.Until(() => !Hud.mountButton.Visible);
    }

    [Fact]
    public void Teleport_leads_home_and_then_waits_out_its_cooldown()
    {
        using var play = Playtest.InWorld();
        play.GoTo("Pier");

        play.Press(Key.T);
        play.Until(() => Player.player.position == Terrain.Spawn);
        play.Press(Key.T);
        play.Click("Teleport");
        // Stops about a second before the cooldown ends, when the button must still be disabled.
        // The key and the click made meanwhile must not have added a second request.
        play.Seconds(Teleporting.CooldownMilliseconds / 1000f - 1);
        Assert.Equal((1, false), (play.Sent(PacketType.TELEPORT), Hud.teleportButton.Interactable));

        play.GoTo("Pier");
        play.Seconds(1);
        play.Click("Teleport");
        play.Until(() => Player.player.position == Terrain.Spawn);
    }

    [Fact]
    public void On_a_phone_the_interact_button_acts_on_whatever_is_near()
    {
        using var play = Playtest.InWorld(PlaytestOptions.Phone);
        Assert.False(Hud.interactButton.Visible);

        (string, string)[] captions = [("Banker", "Banker"), ("Shopkeeper", "Shop"), ("Elder", "Talk"), ("CARPENTRY", "Craft")];
        foreach (var (place, label) in captions)
        {
            // The crafting place is a tile to stand on, while the characters are approached from
            // 24 units below. The same distinction picks the packet expected on the next line.
            play.GoTo(Terrain.Place(place) + new Vector2(0, label == "Craft" ? 0 : -24));
            Use(label, label == "Craft" ? PacketType.INTERACT_TILE : PacketType.INTERACT_NPC);
            MainUI.ui.closeAnyUI();
        }

        // A drop takes the button from the tree, which gets it back afterwards.
        play.GoTo(GameMap.instance.getWorldPosFor(Landmarks.Oak.X + 1, -Landmarks.Oak.Y) + new Vector2(-16, 6));
        // Dropped at the hero's own position, so the bread and the oak are both in reach and the
        // button has to choose.
        play.World.Feature<GroundItems>().Drop(Pile.Of("Bread"), play.Hero.Position);
        play.Settle();
        Use("Pick up", PacketType.PICKUP_ITEM);
        Use("Chop", PacketType.INTERACT_TILE);

        void Use(string label, PacketType request)
        {
            // Counted relative to earlier uses, because the same packet type serves several
            // captions: "Craft" has already sent an INTERACT_TILE before "Chop" does.
            int before = play.Sent(request);
            Assert.Equal(label, Hud.interactButton.interactText.Text);
            play.Click(Hud.interactButton);
            play.Settle();
            Assert.Equal(before + 1, play.Sent(request));
        }
    }

    [Fact]
    public void The_battery_shows_a_whole_percentage_and_nothing_where_there_is_none()
    {
        using var play = Playtest.InWorld(PlaytestOptions.Phone);
        (float, string, Color)[] levels =
            [(0.573f, "57%", Color.Green), (0.5f, "50%", Color.FromHex(0xFFEB04)), (0.15f, "15%", Color.Red)];
        // The percentage is a whole number, 0.573 giving "57%", and the colour goes from green
        // through yellow at half to red at 0.15.
        foreach (var (level, text, color) in levels)
        {
            play.Host.BatteryLevel = level;
            play.Until(() => play.Sees(text), seconds: 2);
            Assert.Equal(color, Hud.batteryText.Color);
        }

        play.Host.BatteryLevel = null;
        play.Until(() => !Hud.batteryText.IsShowing, seconds: 2);

        Assert.True(play.Sees($"{Clock.LocalNow.Hour:00}:{Clock.LocalNow.Minute:00}"));
        Game.game.playerSettings.displayClock = false;
        Game.game.playerSettings.saveSettings();
        // No time is played between saving the settings and this check, so the clock has to hide
        // at once.
        Assert.False(Hud.clockText.IsShowing);
    }
}
