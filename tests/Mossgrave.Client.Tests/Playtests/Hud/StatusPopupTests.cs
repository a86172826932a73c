/*
 * Covers the popups that come up over the world: the respawn question, the card of a clicked
 * player, the level banner and the rewards for members. The tests cause each event on the sandbox
 * server, by wounding the hero, moving a companion or granting experience, and then wait for the
 * client's window to follow. Several also press Escape or open other windows, to check which
 * control can be reached on top.
 */
namespace Mossgrave.Client.Tests;

public sealed class StatusPopupTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_slain_player_learns_who_did_it_and_respawns_at_the_graveyard(bool phone)
    {
        using var play = Playtest.InWorld(PlaytestOptions.For(phone));
        Monster wolf = play.World.Feature<Monsters>().Spawn("Wolf", play.Hero.Position + new Vector2(24, 0));
        // Damage far above the hero's health and no dodging make the death certain.
        play.World.Feature<Wounds>().HurtPlayer(wolf, 10_000, canDodge: false);
        play.Seconds(1.5f);
        play.Screenshot("RessurectUI");

        Assert.True(play.Sees("You were killed by a Wolf.\nRespawn at nearest graveyard?"));
        Assert.True(PlayerStatusUI.ui.head.ghostImage.Visible);
        play.Click(HUD.hud.abilityButtons[0]);
        play.Click("Mount");
        // Counts cannot be negative, so a sum of zero proves that neither the ability nor the
        // mount was requested by the dead player.
        Assert.Equal(0, play.Sent(PacketType.TRIGGER_ABILITY) + play.Sent(PacketType.BEGIN_CHANNELING));

        // Neither Escape may dismiss the question for good, since Respawn is clicked straight
        // afterwards.
        play.Press(Key.Escape);
        play.Press(Key.Escape);
        play.Click("Respawn");
        play.Until(() => !Player.player.isDead);
        Assert.Equal(Terrain.Place("Graveyard"), Player.player.position);
        Assert.True(play.Heard("ui_ressurect_accept") && PlayerStatusUI.ui.head.headWearImage.Sprite is not null);
        Assert.False(RessurectUI.ui.isOpen || PlayerStatusUI.ui.head.ghostImage.Visible);

        // This second death has no killer, so the wolf's name from the first must not be shown
        // again.
        play.Hero.Health = 0;
        play.Until(() => RessurectUI.ui.isOpen);
        Assert.False(play.Sees("Wolf."));
    }

    [Fact]
    public void A_death_with_the_inventory_open_is_told_over_it_at_once()
    {
        using var play = Playtest.InWorld();
        play.Press(Key.B);
        Assert.True(MainUI.ui.isOpen);
        play.Hero.Health = 0;
        play.Until(() => RessurectUI.ui.isOpen);
        play.Screenshot("RessurectUI.inventory");
        // PointOn is used for its check alone: the button has to be reachable although the
        // inventory was open when the hero died.
        play.PointOn(play.Find("Respawn"));

        // Two presses have to lead from the inventory to the menu, with Log Out reachable above
        // the question, and a third has to give Respawn back.
        play.Press(Key.Escape);
        play.Press(Key.Escape);
        play.Screenshot("RessurectUI.menu");
        play.PointOn(play.Find("Log Out"));
        play.Press(Key.Escape);
        play.Click("Respawn");
        play.Until(() => !Player.player.isDead);
        Assert.False(RessurectUI.ui.isOpen);
    }

    [Fact]
    public void A_clicked_player_gets_a_card_that_offers_a_trade_and_a_profile_and_closes_when_they_leave_the_screen()
    {
        using var play = Playtest.InWorld();
        InspectPlayerUI card = InspectPlayerUI.ui;
        play.Companion("Isolde").StandAt(play.Hero.Position + new Vector2(400, 0)); // whose plate would stroll over Bryn's
        Companion bryn = play.Summon("Bryn", x: 48, y: -12);
        play.Seconds(0.5f);

        // A click on the player's own character opens the card as well, but without an offer to
        // trade.
        play.ClickWorld(Player.player.position);
        Assert.Equal(
            (true, "Rowan", "12", false), (card.isOpen, card.nameText.Text, card.levelText.Text, card.tradeButton.Visible));
        // A click on the ground 30 units below the character closes the card again.
        play.ClickWorld(Player.player.position + new Vector2(0, -30));
        Assert.False(card.isOpen);

        play.ClickWorld(bryn.Position);
        play.Seconds(1);
        play.Screenshot("InspectPlayerUI");
        // Nothing is clicked here; the card must close because Bryn is now 200 units further away.
        bryn.StandAt(bryn.Position + new Vector2(200, 0));
        play.Until(() => !card.isOpen, seconds: 1);

        bryn.StandAt(play.Hero.Position + new Vector2(48, -12));
        play.Seconds(0.5f);
        play.ClickWorld(bryn.Position);
        play.Click("Inspect");
        play.Until(() => PlayerUI.ui.isOpen);
        play.Press(Key.Escape);
        play.ClickWorld(bryn.Position);
        play.Click("Trade");
        // Single fails on a second request, so one click must send exactly one, with Bryn's id as
        // its body.
        Assert.Equal(bryn.Id, play.Sandbox.Received(PacketType.TRADE_REQUEST).Single().Int());
    }

    [Fact]
    public void A_new_level_raises_a_banner_and_only_the_tracked_skill_reaches_the_status_bar()
    {
        using var play = Playtest.InWorld();
        PlayerStatusUI status = PlayerStatusUI.ui;

        // Grants exactly what is missing, which takes the hero from level 12 to 13.
        play.World.Feature<Progression>().Grant(play.Hero.ExperienceNeeded);
        play.Seconds(0.8f);
        play.Screenshot("LevelUp");
        Assert.Equal(("13", $"{play.Hero.UnspentTalentPoints}"), (status.levelText.Text, status.unspentTalenPoints.Text));
        Assert.True(play.Heard("LevelUp"));
        // The first banner has to be gone, or the search below could find it instead of the one
        // for the skill.
        play.Until(() => Banner() is null, seconds: 3);

        SkillProgress leatherworking = play.Hero.Skills[(int)Skill.LEATHERWORKING];
        play.Sandbox.Send(leatherworking.Gain(leatherworking.ExperienceNeeded));
        play.Seconds(0.8f);
        Assert.Equal("<sprite=5>Level Up!", Banner()?.text.Text);
        // Leatherworking has gained a level, yet the bar still names mining, the skill being
        // tracked.
        Assert.StartsWith("MINING ", status.skillExpText.Text);

        status.setTrackedSkill(Skill.LEATHERWORKING);
        play.Screenshot("LevelUp.skill");
        Assert.True(play.Sees($"LEATHERWORKING {leatherworking.Experience} / {leatherworking.ExperienceNeeded}"));

        // The banner hangs among the children of the player's own object, so it is searched for
        // there; null means that none is up.
        static LevelUpUI? Banner() =>
            Player.player.Owner.Children.Select(child => child.Find<LevelUpUI>()).FirstOrDefault(found => found is not null);
    }

    [Fact]
    public void A_member_is_told_of_new_rewards_on_arrival()
    {
        using var play = Playtest.InWorld(new() { Sandbox = new() { Member = true } });
        play.Screenshot("RewardsUI");

        play.Click("Continue");

        Assert.False(RewardsUI.ui.isOpen);
        Assert.Equal(play.Hero.Gems, Player.player.inventory.gems);
    }
}
