/*
 * Dresses player dolls, drives them through walking, riding, working, dying and acting, and
 * compares the sprite sheets then drawn, as one string in drawing order, with the order expected.
 * Most tests build their doll with Wearing, change its state, let the shared Playtest run for some
 * frames or seconds, and only then read the result. The last two tests use the real Player.player
 * instead, steering it by clicks and keys and listening for sounds. Gather is the common way to
 * put a doll to work with a tool in its hand.
 */
using static Mossgrave.Client.Entity.AnimatedActions;
using static Mossgrave.Client.Tests.Dolls;

namespace Mossgrave.Client.Tests;

public sealed class PlayerEntityTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case starts in a world
    /// of its own and Dispose closes it again.
    /// </summary>
    private readonly Playtest play = Playtest.InWorld();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Every_layer_shows_the_bodys_frame_from_its_own_sheet_in_the_order_of_the_facing()
    {
        // The sheets are named in drawing order, back to front. At rest the shield and sword come
        // last, over the body; after the step (0, 1) they come first, behind it.
        var doll = Wearing(Cap, StrawHat, Tunic, Trousers, Boots, Sword, Buckler);
        play.Frames();
        Assert.Equal("body traveller-pants traveller-shirt hair-1 straw-hat shield-wood sword-iron", doll.Sheets());

        doll.setAnimation(0, 1);
        HashSet<int> walked = [];
        for (int frame = 0; frame < 30; frame++)
        {
            play.Frames();
            // With no sprite on the body the frame counts as -1, which no sheet name ends with, so
            // the check below fails instead of passing by chance.
            int bodyFrame = doll.nudeBodyRenderer.Sprite?.Frame ?? -1;
            walked.Add(bodyFrame);
            // The first sprite is left out; the others must end in the body's frame number, so a
            // layer that lags one frame behind fails.
            Assert.All(doll.Sprites().Skip(1), name => Assert.EndsWith($"_{bodyFrame}", name));
        }
        // Thirty frames are enough to go through the whole walk, and the set keeps distinct frames
        // only, so the walk has exactly six.
        Assert.Equal(6, walked.Count);
        Assert.Equal("sword-iron shield-wood body traveller-pants traveller-shirt hair-1 straw-hat", doll.Sheets());
    }

    [Fact]
    public void Colours_are_palette_rows_and_a_custom_dye_beats_the_items_own()
    {
        var doll = Wearing(Tunic, Trousers);
        // Only the Body slot gets a custom dye. The trousers have none and must keep their own,
        // which is why Leather still stands last among the rows expected below.
        doll.equipment.customDyes[EquipmentType.Body] = GameData.data.getDyeColor("Rose");
        (doll.skinColor, doll.hairColor, doll.eyeColor) = (2, 5, 999);
        doll.updateRecolors();
        doll.updateAppearance(false);

        // A dye name that the catalogue lacks would give row 0 here, not an exception.
        int[] dyes = [.. new[] { "Rose", "Rose", "Leather" }.Select(name => GameData.data.getDyeColor(name)?.id ?? 0)];
        Assert.Equal(dyes, doll.playerBodyParts.Select(part => Row(part.spriteRenderer.Color.G)));
        Color head = doll.doll.head.spriteRenderer.Color;
        // The head's colour carries four row numbers in its channels, not a tint. The next
        // assertion ties one down: row 75, in blue, holds the colours of hair colour 5. The eye
        // colour 999 must still end in a usable row.
        Assert.Equal((255, 52, 75, 100), (Row(head.R), Row(head.G), Row(head.B), Row(head.A)));
        Assert.Equal(GameData.data.database.hairColors[5].colors[2], Compositor.Current.Dyes.Texture.GetPixel(2, 75));
    }

    [Fact]
    public void What_is_hidden_or_has_no_sheet_is_not_drawn_and_spare_parts_go_back_to_the_pool()
    {
        var doll = Wearing(WizardHat, Tunic, Trousers, Sword);
        // Both values are read before anything is hidden, since the assertions below compare
        // against them: two more parts in the pool, and a plate that sits 9 lower.
        float underHat = doll.plate.Owner.LocalPosition.Y;
        int pooled = PlayerObjectPooler.instance.pooledBodyParts.Count;

        doll.setHelmetVisibility(false);
        // The trousers now hide the shirt layer, so the tunic vanishes although it is still worn.
        // The sword goes for another reason: its sheet cannot be found.
        Worn(EquipmentType.Legs).hidesLayer = PlayerAnimationLayer.Shirt;
        Worn(EquipmentType.Weapon).spriteSheet = "no-such-sheet";
        doll.updateAppearance(false);

        Assert.Equal(pooled + 2, PlayerObjectPooler.instance.pooledBodyParts.Count);
        play.Frames();
        Assert.Equal("body traveller-pants hair-1", doll.Sheets());
        Assert.Same(Material.Palette, doll.doll.head.spriteRenderer.Material);
        Assert.Equal(9, underHat - doll.plate.Owner.LocalPosition.Y);

        // Fails the test when the slot is empty or holds something that is not an EquipmentItem,
        // so the lines above can change the item without a null check.
        EquipmentItem Worn(EquipmentType type) => Assert.IsAssignableFrom<EquipmentItem>(doll.equipment.getItem(type));
    }

    [Fact]
    public void A_rider_sits_on_the_mount_without_a_weapon_until_an_action_dismounts_without_a_request()
    {
        var doll = Wearing(Sword, Buckler, Cap, Pony);
        doll.mount();
        play.Frames();
        // The mount is drawn in two halves, one behind the rider and one in front. The sword is
        // worn but missing from the list until the rider is on foot.
        Assert.Equal("mount-pony_bottom body hair-1 traveller-hat shield-wood mount-pony_top", doll.Sheets());
        // The four named parts are raised by 8 to sit on the mount; the assertion after the action
        // expects each child of the root back at 0.
        Assert.All(doll.doll.root.Children.Where(part => part.Name is "Nude" or "Hair" or "HeadWear" or "Shield"),
            part => Assert.Equal(8, part.LocalPosition.Y));

        doll.playAnimation(Pickup);
        play.Seconds(1);
        Assert.Equal("body hair-1 traveller-hat shield-wood sword-iron", doll.Sheets());
        Assert.All(doll.doll.root.Children, part => Assert.Equal(0, part.LocalPosition.Y));
        // The action takes the doll off the mount locally, and the sandbox must have received no
        // DISMOUNT packet for it.
        Assert.Empty(play.Sandbox.Received(PacketType.DISMOUNT));
    }

    /// <summary>
    /// The cases differ in what has to come back: no weapon at all, the sword, or sword-ember when
    /// Sword and EmberEdge are both worn. The pony is absent from the last result because the work
    /// has already dismounted the doll.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "body hair-1")]
    [InlineData(new[] { Sword }, "body hair-1 sword-iron")]
    [InlineData(new[] { Sword, EmberEdge, Pony }, "body hair-1 sword-ember")]
    public void The_tool_takes_the_weapons_place_until_a_step_brings_back_what_was_shown(int[] worn, string afterwards)
    {
        var doll = Wearing(worn);
        // Called in all three cases, so it must also cope with a doll that wears no mount.
        doll.mount();

        // Pickaxe is both a tool number in Dolls and an action, and both classes are imported
        // statically, so each use has to be qualified.
        Gather(doll, Dolls.Pickaxe, Entity.AnimatedActions.Pickaxe);
        Assert.EndsWith(" 200", doll.Sheets());
        // The axe is taken up while the pickaxe is still in hand. What is restored later must be
        // the weapon from before both, not the tool held last.
        Gather(doll, Axe, LumberAxe);
        Assert.EndsWith(" 211", doll.Sheets());
        Assert.True(play.Heard("PlayerMine") && play.Heard("PlayerWoodcut"));

        doll.setAnimation(0, -1);
        play.Frames();
        Assert.Equal((afterwards, Reset), (doll.Sheets(), doll.currentAnimatedAction));
    }

    [Fact]
    public void Dying_at_work_leaves_only_the_ghost_and_returns_no_part_twice()
    {
        var doll = Wearing(Cap, Tunic);
        // Death comes in the middle of work, with a tool shown in the weapon's place, so its parts
        // are in use when setDead clears the doll.
        Gather(doll, Dolls.Pickaxe, Entity.AnimatedActions.Pickaxe);

        doll.setDead();
        // Each of these calls would normally redraw or animate the doll. While it is dead none of
        // them may bring back clothes or leave the ghost's frame.
        doll.setAnimation(1, 0);
        doll.updateAppearance(false);
        doll.resetAnimation();
        doll.playAnimation(Dance, Direction.South);
        play.Frames();

        Assert.Equal("ghost body", doll.Sheets());
        Assert.Equal(145, doll.nudeBodyRenderer.Sprite?.Frame);
        // A part returned twice would stand in the pool twice, and one returned while still worn
        // would be in both lists. Either way the joined list has a duplicate.
        Assert.Distinct(PlayerObjectPooler.instance.pooledBodyParts.Concat(doll.playerBodyParts));

        doll.setAlive();
        play.Frames();
        Assert.Equal("body traveller-shirt hair-1 traveller-hat", doll.Sheets());
        Assert.Equal(0, doll.doll.nudeBody.Owner.LocalPosition.Y);
    }

    [Fact]
    public void Every_action_has_a_state_in_every_facing_and_walking_gets_out_of_each()
    {
        var doll = Wearing(Sword, Buckler);
        // Reset is skipped because it stands for having no action: it is what
        // currentAnimatedAction reads once a step has ended one.
        foreach (var action in Enum.GetValues<Entity.AnimatedActions>().Where(action => action != Reset))
        {
            doll.playAnimation(action);
            Assert.Equal($"Player{action}", doll.animator.State);
            foreach (var facing in Enum.GetValues<Direction>())
            {
                doll.playAnimation(action, facing);
                Assert.Equal($"Player{action}{facing}", doll.animator.State);
            }

            doll.setAnimation(1, 0);
            play.Seconds(0.7f);
            // The action is put on both sides only so that a failure message tells which one the
            // walk could not leave.
            Assert.Equal((action, "WalkEast"), (action, doll.animator.Clip?.Name));
            doll.setIdle();
        }
        Assert.True(play.Heard("Angry") && play.Heard("Wink"));
    }

    [Theory]
    [InlineData(Sword, "SwordSwing")]
    [InlineData(Wand, "WandSwing")]
    [InlineData(Spear, "SpearSwing")]
    [InlineData(Staff, "StaffSwing")]
    [InlineData(Bow, "BowShoot")]
    [InlineData(Lute, "InstrumentShoot")]
    public void A_click_swings_the_weapon_with_its_sound(int weapon, string sound)
    {
        Player.player.Wear(weapon);
        // The click lands 14 units to the right of the player, so the swing has a direction.
        play.ClickWorld(Player.player.position + new Vector2(14, 0));
        play.Seconds(0.3f);
        Assert.True(play.Heard(sound));
    }

    [Fact]
    public void Footsteps_sound_while_walking_and_stop_with_the_walk()
    {
        play.Input(InputEvent.KeyDown(Key.D));
        play.Seconds(0.2f);
        var footsteps = SoundManager.manager.getEventOn(Player.player.Owner, "PlayerRun");
        Assert.Equal(PlaybackState.Playing, footsteps?.State);

        play.Input(InputEvent.KeyUp(Key.D));
        play.Settle();
        // A null state would also pass here, but the assertion before the key was released has
        // already shown that the sound exists and was playing.
        Assert.NotEqual(PlaybackState.Playing, footsteps?.State);
    }

    /// <summary>
    /// Sets the tool before the action that uses it and takes no step afterwards, so the doll still
    /// holds the tool when this returns.
    /// </summary>
    private void Gather(PlayerEntity doll, int tool, Entity.AnimatedActions action)
    {
        doll.setTool(tool, Direction.East);
        doll.playAnimation(action, Direction.East);
        play.Seconds(0.7f);
    }
}
