/*
 * Plays the phone's controls with two simulated thumbs: the joypad for walking and the attack and
 * ability buttons, which can be pulled to aim. Pull presses a control and drags by an offset,
 * returning where the thumb ended; Lift takes such a point and releases there. Between the two the
 * pointer stays down, so a test can hold one thumb while the other acts. The results are read from
 * the packets sent and from the player's aimer.
 */
namespace Mossgrave.Client.Tests;

public sealed class TouchTests
{
    /// <summary>
    /// Pointer ids that keep the two touches apart while both are down.
    /// </summary>
    private const int LeftThumb = 0, RightThumb = 1;

    private static HUD Hud => HUD.hud;

    [Fact]
    public void The_joypad_has_a_dead_zone_and_leans_towards_the_horizontal()
    {
        using var play = Playtest.InWorld(PlaytestOptions.Phone);

        play.Lift(play.Pull(Hud.joypad, 4, -4, LeftThumb), LeftThumb);
        Assert.Equal(0, play.Sent(PacketType.PLAYER_ACTION));

        Vector2 thumb = play.Pull(Hud.joypad, 60, -60, LeftThumb);
        play.Frames(3);
        // The thumb is pulled as far up as sideways, yet the movement has half as much height as
        // width.
        Assert.Equal(0.5f, Player.player.lastVectorDirection.Y / Player.player.lastVectorDirection.X, precision: 2);

        play.Lift(thumb, LeftThumb);
        Vector2 stoppedAt = Player.player.position;
        play.Seconds(0.5f);
        Assert.Equal(stoppedAt, Player.player.position);
    }

    [Fact]
    public void One_thumb_walks_while_the_other_aims_attacks_and_abilities_elsewhere()
    {
        using var play = Playtest.InWorld(PlaytestOptions.Phone);
        float startX = Player.player.position.X;
        // The point is not kept because this thumb is never lifted: the character walks right
        // until the end of the test.
        play.Pull(Hud.joypad, 30, 0, LeftThumb);

        Vector2 thumb = play.Pull(Hud.abilityButtons[0], -20, -30, RightThumb);
        play.Frames(10);
        play.Screenshot("HUD.aiming");
        Assert.True(Player.player.aimer.crosshair.Owner is { ActiveInScene: true, LocalPosition: { X: < 0, Y: > 0 } });
        play.Lift(thumb, RightThumb);
        // Screen offsets grow downwards, so -30 means up. It outweighs the 20 to the left, which
        // makes the aim North.
        Assert.Equal(Direction.North, play.LastAbilityDirection());
        Assert.False(Player.player.aimer.Owner.Active || Hud.cancelButton.IsShowing);

        play.Pull(Hud.attackButton, -20, 0, RightThumb);
        // The swing goes left while the character walks right, so it follows the aim and not the
        // walk.
        play.Until(() => LastSwing(play) == Direction.West, seconds: 2);
        Assert.True(Player.player.position.X > startX + 20);
    }

    [Fact]
    public void A_tap_swings_at_the_last_aim_until_the_character_walks()
    {
        using var play = Playtest.InWorld(PlaytestOptions.Phone);
        Vector2 thumb = play.Pull(Hud.attackButton, 0, -6, RightThumb);
        play.Until(() => LastSwing(play) == Direction.North, seconds: 2);
        play.Lift(thumb, RightThumb);

        Assert.Equal(Direction.North, Tap());
        // A short walk to the left replaces the remembered aim, so the next tap swings West.
        play.Lift(play.Pull(Hud.joypad, -30, 0, LeftThumb), LeftThumb);
        Assert.Equal(Direction.West, Tap());

        Direction? Tap()
        {
            // The pause comes before the count is taken, so that one tap can be seen to add
            // exactly one swing.
            play.Seconds(1.5f);
            int before = play.Sent(PacketType.ATTACK);
            play.Click(Hud.attackButton);
            Assert.Equal(before + 1, play.Sent(PacketType.ATTACK));
            return LastSwing(play);
        }
    }

    [Fact]
    public void An_aim_dropped_on_the_cancel_area_sends_nothing_and_the_next_tap_works()
    {
        using var play = Playtest.InWorld(PlaytestOptions.Phone);

        play.Pull(Hud.abilityButtons[0], 0, -20, RightThumb);
        // Lifted over the cancel button and not where the pull ended, which is what drops the aim.
        play.Lift(play.PointOn(Hud.cancelButton), RightThumb);
        Assert.Equal(0, play.Sent(PacketType.TRIGGER_ABILITY));
        Assert.False(Player.player.aimer.Owner.Active);

        for (int tap = 0; tap < 3; tap++)
        {
            play.Click(Hud.abilityButtons[0]);
            play.Settle();
        }
        // A charge spent by the cancelled aim would leave the count short, and taps beyond the
        // charges must not add to it.
        Assert.Equal(play.Hero.Abilities[0].MaxCharges, play.Sent(PacketType.TRIGGER_ABILITY));
    }

    [Fact]
    public void A_held_aim_slays_a_monster_and_its_loot_is_taken_with_the_interact_button()
    {
        using var play = Playtest.InWorld(PlaytestOptions.Phone);
        play.GoToArena();
        play.GoTo(play.Hero.Position + new Vector2(0, 64)); // the road, where no herb takes the button
        var (_, slime) = play.Spawn("Slime", new(-18, 0), isDummy: false);

        Vector2 thumb = play.Pull(Hud.attackButton, -20, 0, RightThumb);
        play.Until(() => slime.isDead);
        play.Lift(thumb, RightThumb);

        WorldItem loot = Game.game.worldItems.Values.First();
        play.GoTo(loot.Owner.Position.XY());
        // Counted after the walk, so that only the click can account for the missing item.
        int lying = Game.game.worldItems.Count;
        play.Click(Hud.interactButton);
        play.Settle();
        Assert.Equal((1, lying - 1), (play.Sent(PacketType.PICKUP_ITEM), Game.game.worldItems.Count));
    }

    /// <summary>
    /// The direction is the byte after two floats, at index 8. The result is null while no attack
    /// has been sent.
    /// </summary>
    private static Direction? LastSwing(Playtest play) =>
        (Direction?)play.Sandbox.Received(PacketType.ATTACK).LastOrDefault()?.Body[2 * sizeof(float)];
}
