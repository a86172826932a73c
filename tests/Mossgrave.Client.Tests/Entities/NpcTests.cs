/*
 * Checks the client's npcs from their templates to the bar that shows the current target. One test
 * goes through the catalogue and needs only the title screen, while the others run in a world and
 * reach the npc by messages or by calls on the game. An npc loads over several frames, during
 * which the game has no npc to return for its id. Several tests therefore wait for it, or act on
 * purpose before it is there.
 */
using System.Reflection;

namespace Mossgrave.Client.Tests;

public sealed class NpcTests
{
    [Fact]
    public void Every_kind_has_the_states_sounds_and_portrait_that_the_game_asks_for()
    {
        using var play = Playtest.AtTitle();
        string[] facings = Enum.GetNames<Npc.AnimationState>();
        foreach (NpcTypeName kind in Catalogue.Database.npcTypeNames)
        {
            var template = NpcTemplate.read(kind.npcTypeName);
            NpcDef settings = template.settings;
            bool fights = settings.npcType == NPCType.MONSTER;
            // Only monsters fight, so other kinds need no clips for attacking or being hurt. Clip
            // names are action and facing joined, such as "AttackSide".
            string[] actions = fights ? ["Idle", "Walk", "Attack", "Hurt"] : ["Idle", "Walk"];

            // The id stands both in the catalogue and in the template's own settings, and the two
            // must agree.
            Assert.Equal(kind.npcTypeID, settings.npcTypeId);
            Assert.All(actions.SelectMany(action => facings.Select(facing => action + facing)),
                clip => Assert.NotNull(AnimationSet.Load(template.animator).FindClip(clip)));
            // Assert.Subset takes the larger set first: the sounds that exist, then the two that
            // the monster needs. Kinds that do not fight need a portrait instead.
            if (fights) Assert.Subset(SoundManager.manager.soundEventsDict.Keys.ToHashSet(),
                new HashSet<string> { settings.attackSoundEvent, settings.deathSoundEvent });
            else Assert.NotNull(SpriteAtlasLoader.instance.getUISprite(settings.portraitSprite));
        }
    }

    [Fact]
    public void An_npc_faces_its_steps_and_keeps_that_facing_for_an_animation_without_one()
    {
        (Vector2 Step, bool Inverted, string State, bool IsFlipped)[] cases =
        [
            (new(1, 1), false, "AttackSide", true), (new(-2, 1), false, "AttackSide", false),
            (new(1, 0), true, "AttackSide", false), (new(-1, 0), true, "AttackSide", true),
            (new(1, 2), false, "AttackNorth", false), (new(0, -1), false, "AttackSouth", false),
        ];
        using var play = Playtest.InWorld();
        var (monster, npc) = play.Spawn("Wolf", new(40, 0));

        // The longer part of the step picks the facing, and a tie counts as sideways: (1, 1) gives
        // Side, (1, 2) gives North. Side pictures are flipped for steps to the right, and
        // invertedFlip turns that round.
        foreach (var (step, inverted, state, isFlipped) in cases)
        {
            npc.invertedFlip = inverted;
            npc.setAnimation(step.X, step.Y);
            // The message names only the entity and the action, so the facing has to come from the
            // step set just before.
            play.World.Send(new Message(PacketType.PLAY_ANIMATION).Byte((int)EntityType.NPC).Int(monster.Id)
                .Short((int)Entity.AnimatedActions.Attack));
            play.Settle();
            Assert.Equal((state, isFlipped), (npc.animator.State, npc.spriteRenderer.FlipX));
        }
    }

    [Fact]
    public void What_is_said_of_an_npc_while_it_loads_is_not_lost()
    {
        using var play = Playtest.InWorld();
        Monster monster = play.World.Feature<Monsters>().Spawn("Skeleton", play.Hero.Position + new Vector2(40, 0));
        (monster.IsDummy, monster.Health) = (true, 7);

        // Its health is sent only once, with the entry that starts the loading.
        play.Until(() => Game.game.getNpc(monster.Id) is not null);
        Assert.Equal(7, Game.game.getNpc(monster.Id)?.health);
    }

    [Fact]
    public void An_npc_that_moved_while_it_loaded_appears_where_it_is_now()
    {
        using var play = Playtest.InWorld();
        const int Id = 9000, Wolf = 2;
        Game.game.addNewNpc(Wolf, Id, new(100, -100), "Wolf", 1, false);
        byte[] stepTo128 = Hex.Bytes("00002328 00000001 00 43000000 43000000");
        // The update arrives before a frame has run, while the npc is still loading. If it were
        // dropped, the npc would appear at its first position, (100, -100).
        Game.game.updateNpc(new NPCState(new BigEndianBinaryReader(stepTo128, 0, stepTo128.Length)));

        Npc? npc = null;
        // The lookup gives null until loading is done, so it is repeated and its last result kept
        // for the check below.
        play.Until(() => (npc = Game.game.getNpc(Id)) is not null);

        Assert.Equal(new Vector2(128, -128), npc?.position);
    }

    [Theory]
    [InlineData(null, "Could not instantiate  npc name Stranger npc id 999")]
    [InlineData("Gone", "Could not instantiate Gone npc name Stranger npc id 999")]
    public void A_kind_that_cannot_be_loaded_is_logged_and_leaves_an_empty_entry(string? key, string logged)
    {
        using var play = Playtest.InWorld();
        // The catalogue is checked against the files, so only a test can give it a key whose file is missing.
        var keys = (Dictionary<int, string>)typeof(GameData)
            .GetField("npcTypePaths", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(GameData.data)!;
        // Without a key the id stays unknown to the catalogue, and the expected text has two
        // spaces where the key would stand.
        if (key is not null) keys.Add(999, key);
        try
        {
            var stranger = new Creature(play.World.NewId(), 999, "Stranger", NPCType.NPC) { Position = play.Hero.Position };
            play.World.Creatures.Add(stranger);

            Assert.Equal(logged, play.TakeError());
            Assert.Null(Game.game.npcEntities[stranger.Id]);
        }
        finally
        {
            // The game data is shared with other tests, so the key must go even when an assertion
            // fails. Removing a key that was not added does nothing.
            keys.Remove(999);
        }
    }

    [Fact]
    public void The_target_bar_follows_only_its_target_and_goes_with_it()
    {
        using var play = Playtest.InWorld();
        var (target, other) = (play.Spawn("Wolf", new(40, 0)).Npc, play.Spawn("Bat", new(-40, 0)).Npc);
        TopbarUI bar = TopbarUI.ui;

        bar.setTarget(target);
        // A health of 0 closes the bar when it concerns the target, as the end of this test shows.
        // Here it belongs to another npc, so the bar must stay open.
        bar.updateHealth(other, 0);
        bar.updateHealth(target, 0.5f);
        play.Screenshot("TopbarUI");
        Assert.Equal((true, "Lvl. 9", 0.5f), (bar.isOpen, bar.levelText.Text, bar.healthBarFillImage.FillAmount));

        // Ten levels above the player is enough for the bar to hide the number and show the skull.
        other.level = Player.player.stats.getLevel() + 10;
        bar.setTarget(other);
        Assert.Equal(("Lvl. ??", true), (bar.levelText.Text, bar.lvlSkullIcon.Visible));
        // The same call that had no effect before now closes the bar, because this npc has become
        // the target.
        bar.updateHealth(other, 0);
        Assert.False(bar.isOpen);
    }
}
