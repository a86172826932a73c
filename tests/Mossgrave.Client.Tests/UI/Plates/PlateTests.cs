namespace Mossgrave.Client.Tests;

public sealed class PlateTests
{
    [Fact]
    public void A_monsters_level_is_coloured_by_the_gap_and_becomes_a_skull_beyond_nine()
    {
        using var play = Playtest.InWorld();
        var (_, npc) = play.Spawn("Slime", new(40, 0));
        var plate = Assert.IsType<NpcCanvas>(npc.entityCanvas);
        (int Gap, string Color)[] cases =
        [
            (-5, "767676"), (-4, "51BD49"), (-3, "51BD49"), (-2, "FAFF00"), (2, "FAFF00"),
            (3, "FF9000"), (4, "FF9000"), (5, "EC1010"), (9, "EC1010"), (10, "EC1010"),
        ];

        foreach (var (gap, color) in cases)
        {
            npc.setLevel(Player.player.stats.getLevel() + gap);
            Assert.Equal((gap, Utils.hexToColor(color)), (gap, plate.nameText.Color));
            Assert.Equal((gap > 9, gap <= 9), (plate.lvlSkullIcon.Visible, plate.levelText.Visible));
        }
    }

    [Fact]
    public void A_damage_number_says_what_happened_and_to_whom_and_then_goes()
    {
        using var play = Playtest.InWorld();
        (float Damage, bool IsCritical, HitType Hit, bool IsOnSelf, string Text, Color Color)[] cases =
        [
            (7.5f, false, HitType.MELEE, false, "7.5", Color.White),
            (20, true, HitType.MELEE, false, "20", Color.FromBytes(255, 235, 4)),
            (20, true, HitType.MELEE, true, "20", Color.Red),
            (0, false, HitType.MISS, true, "Dodge", Color.White),
            (0, false, HitType.MISS, false, "Miss", Color.White),
            (3, true, HitType.TOMATO_HIT, false, "SPLAT!", Color.Red),
        ];

        foreach (var (damage, isCritical, hit, isOnSelf, text, color) in cases)
        {
            var number = DamageNumber.template.Create<DamageNumber>();
            number.init(damage, isCritical, hit, isOnSelf);
            Assert.Equal((text, color), (number.text.Text, number.text.Color));
            play.Until(() => !number.IsLive, seconds: 2);
        }
    }

    [Fact]
    public void A_long_name_is_cut_short_and_plates_on_one_spot_stack_so_that_each_can_be_read()
    {
        using var play = Playtest.InWorld();
        play.StepUpTo("Banker");
        var longName = new Avatar(play.World.NewId(), new string('W', 30_000), play.Hero.Looks)
        {
            Position = play.Hero.Position + new Vector2(0, 1),
        };
        play.World.Avatars.Add(longName);
        play.Summon("Bryn", x: 0, y: 2);
        play.Seconds(0.5f);
        play.Screenshot("Plates");

        EntityCanvas[] plates = [Player.player.plate, Game.game.playerEntities[longName.Id].plate, Bryn(play).plate];
        Rect[] areas = [.. plates.Select(plate => plate.canvas.Area.Moved(new(0, plate.canvas.Lift)))];
        Assert.All(areas, area => Assert.InRange(area.Width, 1, PlateSkin.WIDEST_LINE * WorldCanvas.UnitsPerPixel));
        for (int i = 0; i < areas.Length; i++)
        {
            for (int j = i + 1; j < areas.Length; j++) Assert.False(areas[i].Overlaps(areas[j]), $"plates {i} and {j}");
        }

        // The player is nearest, and Bryn stands just behind the one with the long name.
        Assert.Equal(0, plates[0].canvas.Lift);
        Assert.True(plates[2].canvas.Lift > plates[1].canvas.Lift);

        play.Companion("Bryn").StandAt(play.Hero.Position + new Vector2(60, 0));
        play.World.Feature<Chat>().Say(longName, ChatUI.Channel.Local, "Hello!");
        play.Seconds(0.5f);
        Assert.Equal(0, plates[2].canvas.Lift);
        var bubble = Game.game.playerEntities[longName.Id].currentSpeechBubble;
        Assert.EndsWith("Hello!", bubble?.text.Text);
        Assert.InRange(bubble?.Owner.Get<WorldCanvas>().Area.Height ?? 0, 1, 24);
        play.Screenshot("Plates.bubble");
    }

    private static PlayerEntity Bryn(Playtest play) =>
        Game.game.playerEntities[play.Companion("Bryn").Id];
}
