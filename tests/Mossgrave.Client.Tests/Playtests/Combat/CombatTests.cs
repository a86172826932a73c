/*
 * Plays fights through the real client against a sandbox world and checks both ends. A test enters
 * the world, usually clears it of monsters with GoToArena, spawns its own, and acts by clicks and
 * keys. Spawn returns a pair: the Monster is the world's creature, which a test may change
 * directly, and the Npc is what the client shows of it. Changes made on the world's side reach the
 * client only as frames run, so checks follow a call to Until, Settle, Seconds or Frames.
 */
namespace Mossgrave.Client.Tests;

public sealed class CombatTests
{
    /// <summary>
    /// Health far above what one blow takes, so the target survives to be inspected, and the damage
    /// done is this number less what is left.
    /// </summary>
    private const float Sturdy = 5000;

    /// <summary>
    /// Runs all weapons through one session, so each pass must clean up after itself. The sound
    /// names differ from weapon to weapon, which keeps a sound heard in an earlier pass from
    /// satisfying a later one.
    /// </summary>
    [Fact]
    public void Every_kind_of_weapon_wounds_what_is_clicked_with_its_own_sound()
    {
        (string Weapon, string Sound, bool Shoots)[] weapons =
        [
            ("Iron Sword", "SwordHit", false), ("Copper Dagger", "DaggerHit", false), ("Iron Mace", "MaceHit", false),
            ("Hunting Spear", "SpearHit", false), ("Pine Staff", "StaffHit", false),
            ("Oak Shortbow", "BowHit", true), ("Apprentice Wand", "WandHit", true), ("Minstrel's Lute", "InstrumentHit", true),
        ];
        using var play = Playtest.InWorld();
        play.GoToArena();

        foreach (var (weapon, sound, shoots) in weapons)
        {
            play.Hero.Wear(weapon);
            // Shooting weapons get a target about 72 units away, which gives the projectile a
            // flight to observe; the others get one 20 units away.
            var (monster, npc) = play.Spawn("Slime", shoots ? new(-60, 40) : new(20, 0));
            monster.Health = monster.MaxHealth = Sturdy;
            play.ClickWorld(npc.position);

            Projectile? shot = null;
            // The condition also records: ??= keeps the first projectile seen, so it can still be
            // examined after it has left the game's list. Without a projectile, only the sound
            // ends the wait.
            play.Until(() => (shot ??= Game.game.projectiles.Values.FirstOrDefault()) is { isDestroyed: true } || play.Heard(
                sound));
            Assert.True(play.Heard(sound), weapon);
            Assert.Equal(shoots, shot is not null);
            // The projectile must have ended within 16 units of the target, not merely have been
            // fired.
            if (shot is not null) Assert.InRange(Vector2.Distance(shot.Owner.Position.XY(), npc.position), 0, 16);
            Assert.Equal("HurtSouth", npc.animator.State);
            play.Frames(2);
            // Single demands exactly one damage number on the stage, so the number from the
            // previous weapon has to be gone by now.
            var number = Stage.Roots.Single(root => root.Name == DamageNumber.template.Name).Get<DamageNumber>();
            Assert.Equal($"{Sturdy - monster.Health}", number.text.Text);

            play.Seconds(1.2f);
            // The client's figure must agree with the world's once the blow has played out.
            Assert.Equal(monster.Health, npc.health);
            Assert.Empty(Game.game.projectiles);
            // The next target may be placed at the same offset, where a leftover slime could take
            // its click.
            play.World.Creatures.Remove(monster);
        }
    }

    /// <summary>
    /// Walks through the whole Ability table, so a new ability is tested without being named here.
    /// One that heals, or that shows an effect image on its target, must also be added to the
    /// conditions below.
    /// </summary>
    [Fact]
    public void Every_ability_spends_a_charge_does_its_work_and_recharges()
    {
        using var play = Playtest.InWorld();
        play.GoToArena();
        var (monster, npc) = play.Spawn("Wolf", new(30, 0));
        Stats stats = Player.player.stats;

        foreach (Ability ability in Ability.values.Values)
        {
            monster.Health = monster.MaxHealth = Sturdy;
            // Low enough for a heal to show as a rise above 10.
            play.Hero.Health = 10;
            // With a single charge, one use brings the count to 0 and the recharge brings it back
            // to 1, so both can be read exactly.
            play.World.Feature<Abilities>().Teach(new AbilityCharges(ability, maxCharges: 1, cooldown: 2600));
            play.Settle();
            play.HoverWorld(npc.position);
            play.Press(Key.Digit1);
            play.Seconds(0.3f);

            bool heals = ability == Ability.SELF_HEAL || ability == Ability.SELF_HEAL2;
            Assert.Equal(0, stats.getAbilityCharges(ability));
            Assert.True(heals ? stats.health > 10 : npc.health < Sturdy, $"Ability {ability.id} did nothing.");
            // Checks both ways: these two abilities must show the image, and the others must leave
            // it hidden, including after one of these two.
            Assert.Equal(ability == Ability.FREEZE || ability == Ability.GROUND_STOMP,
                ((NpcCanvas)npc.entityCanvas).effectImage.Visible);

            play.Until(() => stats.getAbilityCharges(ability) == 1);
            play.Seconds(0.2f);
            Assert.Empty(Game.game.projectiles);
        }
        Assert.True(play.Heard("Ability"));
    }

    /// <summary>
    /// The delay is the point of this test. Press runs just two frames, so the clip is checked
    /// while the server's answer is still on its way; the sound at the end shows that the ability
    /// did go through.
    /// </summary>
    [Fact]
    public void A_rider_who_uses_an_ability_does_not_sink_into_the_mount()
    {
        using var play = Playtest.InWorld(new() { Sandbox = new() { Latency = 200 } });
        play.Hero.WearCosmetic("Bramble Boar");
        play.Settle();
        play.World.SetMounted(play.Hero, true);
        play.Until(() => Player.player.hasMount);

        play.Press(Key.Digit1);

        Assert.StartsWith("BoarIdle", Player.player.animator.Clip?.Name);
        play.Until(() => play.Heard("Ability"));
    }

    [Fact]
    public void A_slain_monster_gives_a_level_and_loot_fades_away_and_is_replaced()
    {
        using var play = Playtest.InWorld();
        play.GoToArena();
        // One point short of the next level, so the kill itself must bring the level.
        play.Hero.Experience = play.Hero.ExperienceNeeded - 1;
        var (monster, npc) = play.Spawn("Slime", new(18, 0), isDummy: false);
        Stats stats = Player.player.stats;
        // Copied before the fight, because stats is a live object that changes with the kill.
        var (level, points, abilities, gold) =
            (stats.getLevel(), stats.unspentTalentPoints, stats.abilities.Count, play.Hero.Gold);

        for (int swing = 0; swing < 10 && !npc.isDead; swing++)
        {
            play.ClickWorld(npc.position);
            play.Seconds(0.7f);
        }
        Assert.True(npc.isDead && play.Heard("SlimeDeath"));
        Assert.Equal(
            (level + 1, points + 2, abilities + 1), (stats.getLevel(), stats.unspentTalentPoints, stats.abilities.Count));

        // The corpse outlives its entry, and its sounds do not outlive it.
        Assert.True(npc.IsLive && !Game.game.npcEntities.ContainsKey(monster.Id));
        play.Until(() => !npc.IsLive && !SoundManager.manager.eventInstancesOnObjects.ContainsKey(npc.Owner));

        // Each pass must remove exactly one item or the assertion fails, so the loop cannot go on
        // with loot that stays on the ground.
        while (Game.game.worldItems.Values.FirstOrDefault() is { } loot)
        {
            int lying = Game.game.worldItems.Count;
            play.GoTo(loot.Owner.Position.XY() + new Vector2(0, 14));
            play.ClickWorld(loot.Owner.Position.XY());
            play.Seconds(0.6f);
            Assert.Equal(lying - 1, Game.game.worldItems.Count);
            play.Screenshot("Pickup");
        }
        Assert.True(play.Hero.Gold > gold);
        Assert.Equal(6, play.Hero.Inventory.CountOf(Pile.Of("Slime Gel").ItemId));

        // GoToArena removed the other monsters and the slain one has left npcEntities, so a slime
        // found here is a replacement.
        play.Until(() => Game.game.npcEntities.Values.Any(other => other?.getName() == "Slime"), seconds: 15);
    }

    /// <summary>
    /// Only the skeleton and the wolf are spawned with isDummy false, so the test waits for their
    /// attacks and accepts either name as the killer's.
    /// </summary>
    [Fact]
    public void A_pack_closes_in_and_kills_and_the_world_is_grey_until_the_return()
    {
        using var play = Playtest.InWorld();
        play.GoToArena();
        play.Seconds(3); // until the zone's name has faded
        play.Spawn("Bat", new(-40, 36));
        play.Spawn("Slime", new(36, -44));
        play.Spawn("Skeleton", new(-56, -8), isDummy: false);
        var (_, wolf) = play.Spawn("Wolf", new(55, 0), isDummy: false);

        play.Until(() => play.Heard("WolfAttack") && play.Heard("SkeletonAttack"));
        play.Seconds(0.8f);
        play.ClickWorld(wolf.position);
        play.Until(() => wolf.animator.State == "HurtSide");
        play.Frames(5);
        play.Screenshot("Combat");
        Assert.True(Player.player.stats.health < Player.player.stats.maxHealth);

        // Leaves the next wound to kill, however small it is.
        play.Hero.Health = 1;
        play.Until(() => Player.player.isDead);
        play.Seconds(2);
        play.Screenshot("Ghost");
        Assert.True(play.Heard("Death") && GameCamera.camera is { IsGrey: true });
        Assert.False(wolf.isAggressive);
        Assert.True(play.Sees("a Wolf") || play.Sees("a Skeleton"));

        play.Click("Respawn");
        play.Until(() => !Player.player.isDead && GameCamera.camera is { IsGrey: false });
    }

    /// <summary>
    /// The three are sent without a frame between them, so the client has to queue them. Waiting
    /// for the texts in order fails if one is skipped or overtaken; a single item is shown without
    /// "1x".
    /// </summary>
    [Fact]
    public void Gained_items_are_announced_one_after_another()
    {
        using var play = Playtest.InWorld();
        foreach (Pile pile in new[] { Pile.Of("Old Bone", 5), Pile.Of("Bat Wing"), Pile.Of("Gold", 120) })
            play.World.Send(pile.Gained());

        foreach (string text in new[] { "5x Old Bone", "Bat Wing", "120x Gold" })
            play.Until(() => PickupAnimation.ui.isOpen && PickupAnimation.ui.itemNameText.Text == text);
        play.Until(() => !PickupAnimation.ui.isOpen);
    }

    [Fact]
    public void Townsfolk_answer_a_click_and_show_their_notice()
    {
        using var play = Playtest.InWorld();
        var townsfolk = play.World.Feature<Townsfolk>();
        var plate = Assert.IsType<NpcCanvas>(Game.game.getNpc(townsfolk.Elder.Id)?.entityCanvas);
        Assert.True(plate.noticeObj.Visible);
        play.GoTo(Terrain.Place("Elder") + new Vector2(30, 14));
        townsfolk.Say(townsfolk.Elder, "The moss remembers, child.");
        play.Settle();
        play.Screenshot("Townsfolk");

        // Talking to the Elder is what takes the notice down; it was visible before.
        play.TalkTo("Elder");
        Assert.False(plate.noticeObj.Visible);
        play.Press(Key.Escape);
        play.TalkTo("Banker");
        Assert.Contains("Safe as stones", Game.game.getNpc(townsfolk.Banker.Id)?.currentSpeechBubble?.text.Text);
    }
}
