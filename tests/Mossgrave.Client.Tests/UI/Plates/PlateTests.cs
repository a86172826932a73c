/*
 * Tests the plates above characters, the floating damage numbers and the speech bubble. The first
 * tests check texts, colours and the stacking of plates that would overlap, one of them against a
 * plain all-pairs calculation. The last two check that a plate kept as one picture looks like its
 * separate parts. For that, Captures draws the same scene both ways, and PartsInside and Picture
 * then read the compositor's latest frame, so they must be called after a frame drawn with
 * composing on.
 */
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

        // The cases sit at the edges of the colour bands: up to -5, -4 to -3, -2 to 2, 3 to 4, and
        // 5 upwards. One monster is used throughout, so each new level must also replace the
        // colour of the one before.
        foreach (var (gap, color) in cases)
        {
            npc.setLevel(Player.player.stats.getLevel() + gap);
            Assert.Equal((gap, Utils.hexToColor(color)), (gap, plate.nameText.Color));
            // Exactly one of the two is visible: at a gap of 9 the number, at 10 the skull.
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

        // A critical hit is red on the player and yellow on others, and a miss reads as a dodge
        // when the player was the target. The tomato's text and colour take the place of both the
        // damage and the critical colour.
        foreach (var (damage, isCritical, hit, isOnSelf, text, color) in cases)
        {
            var number = DamageNumber.template.Create<DamageNumber>();
            number.init(damage, isCritical, hit, isOnSelf);
            Assert.Equal((text, color), (number.text.Text, number.text.Color));
            // Each number must remove itself within 2 seconds, so none is left over when the next
            // case starts.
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
        // A canvas's Area leaves out its lift, so the lift is added to get the place where the
        // plate is seen.
        Rect[] areas = [.. plates.Select(plate => plate.canvas.Area.Moved(new(0, plate.canvas.Lift)))];
        // The lower bound matters too: an empty area would overlap nothing and slip through the
        // check below.
        Assert.All(areas, area => Assert.InRange(area.Width, 1, PlateSkin.WIDEST_LINE * WorldCanvas.UnitsPerPixel));
        for (int i = 0; i < areas.Length; i++)
        {
            for (int j = i + 1; j < areas.Length; j++) Assert.False(areas[i].Overlaps(areas[j]), $"plates {i} and {j}");
        }

        // The player is nearest, and Bryn stands just behind the one with the long name.
        Assert.Equal(0, plates[0].canvas.Lift);
        // The standing places differ by only 1 unit of Y, so the order of the lifts comes from who
        // stands nearer, not from free space.
        Assert.True(plates[2].canvas.Lift > plates[1].canvas.Lift);

        // Once Bryn has moved 60 units aside nothing is in the way, and the lift must return to 0
        // rather than stay.
        play.Companion("Bryn").StandAt(play.Hero.Position + new Vector2(60, 0));
        play.World.Feature<Chat>().Say(longName, ChatUI.Channel.Local, "Hello!");
        play.Seconds(0.5f);
        Assert.Equal(0, plates[2].canvas.Lift);
        var bubble = Game.game.playerEntities[longName.Id].currentSpeechBubble;
        Assert.EndsWith("Hello!", bubble?.text.Text);
        // A missing bubble counts as height 0 and fails the range. The upper bound shows that the
        // speaker's 30,000 letters do not swell the bubble.
        Assert.InRange(bubble?.Owner.Get<WorldCanvas>().Area.Height ?? 0, 1, 24);
        play.Screenshot("Plates.bubble");
    }

    /// <summary>
    /// Works out each lift afresh by comparing a plate with all those placed before it, and expects
    /// the game's own result to be the same. The fixed seed gives the same crowd in each run.
    /// </summary>
    [Fact]
    public void In_a_throng_each_plate_is_lifted_clear_of_the_nearer_plates_as_if_each_were_compared_with_all()
    {
        using var play = Playtest.InWorld();
        var random = new Random(7);
        for (int i = 0; i < 300; i++)
        {
            // Names of every length, so that plates are filed in one column of the grid or several.
            var name = new string((char)('a' + i % 26), 1 + random.Next(16));
            var position = play.Hero.Position + new Vector2(random.Next(-60, 61), random.Next(-40, 41));
            play.World.Avatars.Add(new Avatar(play.World.NewId(), name, play.Hero.Looks) { Position = position });
        }
        play.Until(() => Game.game.playerEntities.Count >= 300);
        play.Seconds(1);

        EntityCanvas[] gathered =
        [
            Player.player.plate, .. Game.game.playerEntities.Values.Select(other => other.entityCanvas),
            .. Game.game.npcEntities.Values.OfType<Npc>().Select(npc => npc.entityCanvas),
        ];
        var view = GameCamera.camera!.View;
        // Plates take their places from the lowest standing point upwards. The sort is stable, so
        // equal heights keep the order of gathering, and whole-number offsets make such ties
        // common. Changing the order of the array above can therefore change the expected lifts.
        var nearestFirst = gathered.Where(plate => plate.canvas.IsRunning && view.Contains(Standing(plate)))
            .OrderBy(plate => Standing(plate).Y).ToArray();
        List<Rect> placed = [];
        int lifted = 0;
        foreach (var plate in nearestFirst)
        {
            Rect area = plate.canvas.Area;
            float lift = 0;
            // Moving clear of one plate may run into another, so the search repeats, but four
            // times at most; in a dense crowd a plate may still overlap after that.
            for (int attempt = 0; attempt < 4; attempt++)
            {
                float bottom = area.Y + lift, top = bottom + area.Height, clear = bottom;
                foreach (var other in placed)
                {
                    // Edges that merely touch do not count as overlapping. A plate from 12 to 20
                    // that meets one from 10 to 18 gets clear = 19, so its lift becomes 7, and the
                    // next attempt starts from 19.
                    if (other.X < area.MaxX && area.X < other.MaxX && other.Y < top && bottom < other.MaxY)
                        clear = Math.Max(clear, other.MaxY + 1);
                }
                if (clear <= bottom) break;
                lift = clear - area.Y;
            }
            // The floats are compared exactly, so the sums here must round as the game's do.
            Assert.Equal(lift, plate.canvas.Lift);
            lifted += lift > 0 ? 1 : 0;
            // A plate is placed at its lifted position, where later ones must avoid it. An empty
            // one takes up no room.
            if (!area.IsEmpty) placed.Add(area.Moved(new(0, lift)));
        }
        // These ranges keep the test meaningful: with few plates in view, or few lifted, the
        // comparison above would pass easily.
        Assert.InRange(nearestFirst.Length, 250, 320);
        Assert.InRange(lifted, 100, 300);

        static Vector2 Standing(EntityCanvas plate)
        {
            // Taking the local offset from the plate's position leaves that of its parent, the
            // point where the character stands, so the height of a plate above its owner does not
            // affect the order.
            var (position, local) = (plate.canvas.Owner.Position, plate.canvas.Owner.LocalPosition);
            return new(position.X - local.X, position.Y - local.Y);
        }
    }

    [Fact]
    public void A_kept_plate_is_one_picture_that_looks_as_its_parts_and_falls_back_to_them_where_it_cannot()
    {
        using var play = Playtest.InWorld();
        var named = Plate(new PlayerEntityCanvas(), -36, 20);
        named.setName("Rowan");
        var badged = Plate(new PlayerEntityCanvas(), 0, 20);
        badged.setName("Aldous Fenwick", Membership.Ancient, StaffLevel.Player);
        badged.updateGuild(7, "Mossgrave Wardens");
        var lifted = Plate(new PlayerEntityCanvas(), 36, 20);
        lifted.setName("Ysolde", Membership.Free, StaffLevel.Admin);
        // A fractional lift puts the plate between whole pixels, where a picture and its parts
        // could be rounded differently.
        lifted.canvas.Lift = 7.3f;
        var hurt = Plate(new PlayerEntityCanvas(), -36, -10);
        hurt.setName("Hurt");
        hurt.setHealthPrc(0.5f);
        var monster = Plate(new NpcCanvas(isMonster: true), 0, -10);
        monster.setName("Slime");
        monster.setLevel(Player.player.stats.getLevel() + 3);
        monster.Show(false);
        var townsperson = Plate(new NpcCanvas(isMonster: false), 36, -10);
        townsperson.setName("Banker");
        townsperson.setNotice(true);

        // A clipped health bar is drawn as parts at any zoom; the rest are pictures wherever an interface pixel is whole.
        EntityCanvas[] whole = [named, badged, lifted, monster, townsperson];
        // At levels 2 and 4 the plates must come from the picture, while at level 0 they must fall
        // back to their parts and still look the same.
        foreach (var (zoomLevel, isWhole) in new[] { (2, true), (4, true), (0, false) })
        {
            GameCamera.instance.setZoomLevel(zoomLevel);
            var (parts, composed) = Captures(play);
            AssertAlike(parts, composed);
            foreach (var plate in whole) Assert.Equal((zoomLevel, isWhole), (zoomLevel, PartsInside(plate) == 0));
            // The hurt plate must leave parts at each level, which also proves that PartsInside
            // can count something, so the zeros above mean what they say.
            Assert.NotEqual(0, PartsInside(hurt));
        }
        GameCamera.instance.setZoomLevel(2);
        play.Screenshot("Plates.composed");
    }

    [Fact]
    public void A_plate_that_moves_or_hides_a_while_keeps_its_picture_and_one_that_changes_is_drawn_again()
    {
        using var play = Playtest.InWorld();
        var plate = Plate(new PlayerEntityCanvas(), 0, 0);
        plate.setName("Rowan");
        GameCamera.instance.setZoomLevel(2);
        Captures(play);
        // Takes the texture and its version number as they are now; an unchanged pair later means
        // that the picture was not drawn again.
        var (picture, version) = Picture();

        // Fractions of a unit are used on purpose: the kept picture must look right at a new place
        // between pixels without being redrawn.
        plate.Owner.Parent!.Position += new Vector3(3.5f, 1.25f, 0);
        plate.canvas.Lift = 2.6f;
        var (parts, composed) = Captures(play);
        AssertAlike(parts, composed);
        Assert.Equal((picture, version), Picture());
        Assert.Equal(0, PartsInside(plate));

        // The plate stays hidden for a few frames, so its picture must outlive frames in which it
        // is not shown.
        plate.Hide();
        play.Frames(3);
        plate.Show();
        Captures(play);
        Assert.Equal((picture, version), Picture());

        // A changed plate shows its parts until the picture may be drafted again, a few frames later.
        plate.setName("Rowena of the Marsh");
        (parts, composed) = Captures(play);
        // Compared at once after the change, since an outdated picture would show the old name
        // here.
        AssertAlike(parts, composed);
        play.Frames(10);
        (parts, composed) = Captures(play);
        AssertAlike(parts, composed);
        Assert.Equal(picture, Picture().Texture);
        // The texture is the same object but its version has moved on, so the picture was redrawn
        // in place rather than replaced.
        Assert.NotEqual(version, picture.Version);
        Assert.Equal(0, PartsInside(plate));
    }

    /// <summary>Off the map, where nothing else stands, and in the middle of the view.</summary>
    private static readonly Vector2 Studio = new(-1000, 1000);

    private static T Plate<T>(T plate, float x, float y) where T : EntityCanvas
    {
        // The plate needs an owner to hang from. Each one gets its own, and tests move the plate
        // through that parent.
        plate.attachTo(new SceneObject("Someone") { Position = (Studio + new Vector2(x, y)).WithZ(0) });
        return plate;
    }

    /// <summary>The same frame drawn as parts and with composing, the clock standing still.</summary>
    private static (Bitmap Parts, Bitmap Composed) Captures(Playtest play)
    {
        var camera = GameCamera.camera!;
        GameCamera.instance.centreOn(Studio);
        camera.ComposesGroups = false;
        play.Frames(2);
        var parts = Mossgrave.Engine.Sdl.OffscreenRenderer.Capture();
        // From here RunFrame is called directly, because play.Frames would advance the clock and
        // let animations differ between the two captures. Composing stays on afterwards, which
        // Picture and PartsInside rely on.
        camera.ComposesGroups = true;
        Runtime.Current.RunFrame();
        Runtime.Current.RunFrame();
        return (parts, Mossgrave.Engine.Sdl.OffscreenRenderer.Capture());
    }

    /// <summary>Quads of the frame that lie within a plate and are not shown from the shared picture.</summary>
    private static int PartsInside(EntityCanvas plate)
    {
        var camera = GameCamera.camera!;
        var area = plate.canvas.Area.Moved(new(0, plate.canvas.Lift));
        var onScreen = Rect.FromCorners(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max)).Grown(8);
        var vertices = Compositor.Current.Frame.Vertices.ToArray();
        // Each quad is four vertices in a row, and the shading of the first stands for the whole
        // quad. All four corners must lie within the plate's area, widened by 8 pixels, for the
        // quad to count.
        return Enumerable.Range(0, vertices.Length / 4).Count(quad => vertices[quad * 4].Shading != Shading.Composed
            && vertices.AsSpan(quad * 4, 4).ToArray().All(corner => onScreen.Contains(corner.Position)));
    }

    private static (RenderTexture Texture, int Version) Picture()
    {
        // Last throws when no batch of the frame shows a composed picture, so this needs a frame
        // in which at least one plate was composed. The version is copied here and does not follow
        // later redraws.
        var picture = (RenderTexture)Compositor.Current.Frame.Batches.ToArray().Last(batch => batch.Composite != null).Composite!;
        return (picture, picture.Version);
    }

    /// <summary>The same but for a half-transparent pixel, which a picture blends twice and may round differently.</summary>
    private static void AssertAlike(Bitmap expected, Bitmap actual)
    {
        var (wanted, got) = (expected.Pixels.ToArray(), actual.Pixels.ToArray());
        // Colours may differ by 1 in each channel, but alpha must match exactly. Up to ten
        // differing pixels are reported with their places: in a picture 100 wide, index 205 is
        // column 5 of row 2.
        var differing = Enumerable.Range(0, wanted.Length).Where(i =>
            Math.Abs(wanted[i].R - got[i].R) > 1 || Math.Abs(wanted[i].G - got[i].G) > 1 || Math.Abs(wanted[i].B - got[i].B) > 1
            || wanted[i].A != got[i].A).Select(i => (i % expected.Width, i / expected.Width, wanted[i], got[i])).Take(10);
        Assert.Empty(differing);
    }

    private static PlayerEntity Bryn(Playtest play) =>
        Game.game.playerEntities[play.Companion("Bryn").Id];
}
