/*
 * Checks what the engine draws of a staged world, by its pixels or by the frame's batches,
 * vertices and visibility flags. A test hangs sprites with Put, runs frames and looks at the
 * result; AssertShows sets the camera to a pixel a unit, so that the expected text is the picture
 * itself. Two of the tests of composed groups instead draw one scene twice, part by part and
 * composed, and let AssertAlike compare the captures. The run and the camera are made anew for
 * each test.
 */
using Mossgrave.Engine.Sdl;

namespace Mossgrave.Engine.Tests;

public sealed class WorldDrawingTests : IDisposable
{
    private readonly TestRun run = new();
    /// <summary>
    /// Initialisers run from top to bottom, so the run exists before the camera joins the stage;
    /// keep this order.
    /// </summary>
    private readonly Camera camera = Stage.Add(new Camera());

    public void Dispose() => run.Dispose();

    [RenderFact]
    public void Sprites_sort_by_order_then_y_then_z()
    {
        // Each sprite is one pixel longer than the one meant to lie over it, so each letter of the
        // result names the winner there. Sketches at y 1 need two rows, as their first lies above
        // the view. Y loses to B despite its smaller z because its y is higher; W loses to all by
        // its order.
        Put("R R", order: 1, y: 1);
        Put("GG", z: -9);
        Put("BBB", z: 5);
        Put("YYYY YYYY", y: 1, z: -20);
        Put("WWWWW", order: -1, z: -50);

        AssertShows("RGBYW");
    }

    [Fact]
    public void The_packed_sorting_key_orders_as_the_order_and_then_the_height_do()
    {
        (int Order, float Y)[] cases =
            [(0, 0), (0, -0f), (0, 1), (0, -1), (0, 1e-6f), (0, -1e-6f), (0, 4096.5f), (0, -4096.5f), (1, -9999), (-1, 9999),
                (int.MinValue, 0), (int.MaxValue, 0), (2, 3.25f), (2, 3.5f), (-2, -3.25f), (-2, -3.5f)];
        var entries = cases.Select((c, i) => new WorldQueue.Entry(c.Order, c.Y, 0, i, 0, null, null)).ToArray();
        var expected = entries.OrderBy(e => e.Order).ThenByDescending(e => e.Y).ThenBy(e => e.Seniority).ToArray();

        // Array.Sort is not stable, so entries of equal order and y, such as 0 and -0f, must be
        // settled by their own comparison.
        Array.Sort(entries);
        Assert.Equal(expected, entries);
    }

    [RenderFact]
    public void A_group_sorts_as_one_and_its_mask_cuts_only_its_own_members()
    {
        var doll = new SceneObject("doll");
        doll.Add(new SortingGroup { SortingOrder = 1 });
        // The orders 99 and -99 count inside the doll only: as a whole it stands at 1, over W at 0
        // and under R at 2.
        Put("CCCC", order: 99, parent: doll).Material = Material.MaskedPalette;
        Put("YYYYY", order: -99, parent: doll);
        var hat = doll.AddChild("hat").Add(new SpriteMask(Sketch.Of("_WW", Vector2.Zero)));
        Put("RR", order: 2).Material = Material.SeeThrough;
        Put("WWWWWW");
        // The mask covers pixels 1 and 2. C is cut there, so Y shows at 2, while R, outside the
        // group, keeps pixel 1.
        AssertShows("RRYCYW");

        // Scene-wide, the same mask turns from the doll to what is outside it: C is whole again
        // and R loses pixel 1.
        hat.IsSceneWide = true;
        AssertShows("RCCCYW");
    }

    [RenderFact]
    public void A_composed_group_shows_what_its_parts_would_and_joins_the_batch_around_it()
    {
        var outlined = new Material("Outline", Shading.Palette);
        outlined.Set("_Outline", 1);
        Put("WWWWWWWWWWWW WWWWWWWWWWWW", order: -1).Owner.Position = new Vector3(-3, 1, 0);
        var doll = new SceneObject("doll") { Position = new Vector3(0.3f, -0.45f, 0) };
        doll.Add(new SortingGroup { IsComposed = true });
        doll.AddChild("hat").Add(new SpriteMask(Sketch.Of("_W", Vector2.Zero)));
        Put("CCCC", order: 3, parent: doll).Material = Material.MaskedPalette;
        Put("gG G_ Gg", order: 1, parent: doll).Material = outlined;
        Put("RRR", order: 2, y: -2, parent: doll).Opacity = 0.5f;
        Put("YY YY", order: 4, y: 2, parent: doll).Owner.Position += new Vector3(-2, 0, 0);
        Put("BBB", order: 1).Owner.Position = new Vector3(-1, 3, 0);
        // 30 pixels for a height of 10 units make a unit 3 pixels, so the steps below move the
        // doll and the camera by parts of a pixel, such as 0.13 * 3 = 0.39.
        run.Host.Display.Size = new Resolution(40, 30);
        camera.ReferenceHeight = 10;

        for (var step = 0; step < 12; step++)
        {
            camera.IsGrey = step == 5;
            camera.Owner.Position = new Vector3(step * 0.17f, step * -0.09f, 0);
            doll.Position += new Vector3(0.13f, 0.07f, 0);
            // The parts drawn one by one are the reference. The switch shows in the frames run
            // after it, so each capture needs its own run.Frames.
            camera.ComposesGroups = false;
            run.Frames();
            var parts = OffscreenRenderer.Capture();
            camera.ComposesGroups = true;
            run.Frames();
            AssertAlike(parts, OffscreenRenderer.Capture());
            Assert.Single(Compositor.Current.Frame.Batches.ToArray(), batch => batch.Composite != null);
        }
    }

    [RenderFact]
    public void A_composed_cell_is_drawn_again_only_when_its_look_changes_and_goes_when_its_group_does()
    {
        var (first, _) = Doll(new Vector3(0.3f, -0.45f, 0));
        var (second, secondHair) = Doll(new Vector3(-6.2f, 1.1f, 0), "C_C CCC");
        run.Host.Display.Size = new Resolution(40, 30);
        camera.ReferenceHeight = 10;
        camera.ComposesGroups = true;
        run.Frames(2);
        var (picture, version, quads) = Picture();
        var shown = Composed();

        // Moving shows the same cells elsewhere, though the groups now sort the other way round.
        first.Position += new Vector3(1.37f, 2.21f, 0);
        second.Position += new Vector3(-0.5f, 0, 0);
        run.Frames();
        // An unchanged version on the same texture means that no cell was drawn again, although
        // the quads that show the cells have moved.
        Assert.Equal((picture, version), (Picture().Texture, picture.Version));
        Assert.NotEqual(shown, Composed());

        // A dye touches only the quad of its part; the rest of the picture stays as it was.
        secondHair.Color = Sketch.Ink('R');
        run.Frames();
        var changed = Picture().Vertices;
        Assert.Equal(quads.Length, changed.Length);
        Assert.Equal(4, Enumerable.Range(0, quads.Length).Count(i => !quads[i].Equals(changed[i])));

        // The cell of a group that is gone draws nothing into the picture, nor is shown.
        second.Active = false;
        run.Frames();
        // A quad whose corners share one position covers nothing, so such quads are dropped before
        // the comparison.
        var left = Picture().Vertices.Chunk(4).Where(quad => quad.Any(corner => corner.Position != quad[0].Position)).SelectMany(quad => quad).ToArray();
        Assert.True(left.Length < quads.Length);
        // Either doll's cell may come first in the picture, so what remains may be the start or
        // the end of the earlier vertices.
        Assert.True(left.SequenceEqual(changed[..left.Length]) || left.SequenceEqual(changed[^left.Length..]));
        Assert.True(Composed().Length < shown.Length);
    }

    [RenderFact]
    public void A_group_held_whole_shows_each_change_of_its_look_made_while_nothing_else_moves()
    {
        var (doll, hair) = Doll(new Vector3(-3.5f, 1.1f, 0));
        var group = doll.Get<SortingGroup>();
        // Parts skips the hat, which has no SpriteRenderer, so the first two are the outlined body
        // and the faded strip; the hair comes third.
        var (body, faded) = Parts(doll) switch { [var first, var second, ..] => (first, second), _ => throw new InvalidOperationException() };
        var hidden = Put("MMM", order: 5, y: 1, parent: doll);
        hidden.Enabled = false;
        var flash = new Material("Flash", Shading.Palette);
        var hat = doll.FindChild("hat")!;
        var mask = hat.Get<SpriteMask>();
        // The tuple assignment in the second change writes left to right, frame and then
        // otherFrame. The sprite ends as it began, since the first change had already set
        // otherFrame.
        var (frame, otherFrame) = (hair.Sprite, Sketch.Of("CCC_", Vector2.Zero));
        // Filled by one change and destroyed by the next: the order of the list matters, as each
        // change starts from what those before it left.
        SpriteRenderer? added = null;
        Compositor.Current.Dyes.Set(7, [Sketch.Ink('M')]);
        (string Change, Action Make)[] changes =
        [
            ("the frame", () => hair.Sprite = otherFrame),
            ("a frame set and set back", () => (hair.Sprite, hair.Sprite) = (frame, otherFrame)),
            ("the dye", () => body.Color = new Color(1, 7 / 255f, 1)),
            ("the tint", () => faded.Color = new Color(0.5f, 1, 1)),
            ("the facing", () => hair.FlipX = true),
            ("the opacity", () => hair.Opacity = 0.5f),
            ("a flash put on", () => body.Material = flash),
            ("the flash lit", () => flash.Set("_SolidColor", 1)),
            ("an outline's colour", () => flash.Set("_Outline", 1)),
            ("the order of two parts", () => hair.SortingOrder = 0),
            ("a part moved", () => hair.Owner.LocalPosition += new Vector3(1, 0, 0)),
            ("a part moved in depth", () => hair.Owner.LocalPosition += new Vector3(0, 0, 2)),
            ("a part shown", () => hidden.Enabled = true),
            ("a part hidden", () => body.Enabled = false),
            ("a part added", () => added = Put("YY", order: 6, parent: doll)),
            ("a part removed", () => added!.Owner.Destroy()),
            ("a part given another parent", () => hidden.Owner.Parent = null),
            ("a part brought back", () => hidden.Owner.Parent = doll),
            ("a layer hidden that nothing is on", () => camera.HiddenLayers = ["Hidden"]),
            ("a part put on that layer", () => hair.Owner.Layer = "Hidden"),
            ("the layer seen again", () => camera.HiddenLayers = []),
            ("the hat's mask moved", () => hat.LocalPosition += new Vector3(1, 0, 0)),
            ("the hat's mask changed", () => mask.Sprite = Sketch.Of("WW", Vector2.Zero)),
            ("the hat's mask taken off", () => mask.Enabled = false),
            ("the whole moved", () => doll.Position += new Vector3(0.37f, 0.21f, 0)),
            ("the whole half out of view", () => doll.Position += new Vector3(-8, 0, 0)),
            ("the whole back in view", () => doll.Position += new Vector3(8, 0, 0)),
        ];
        // A unit is 3 pixels here and the view 20 units wide. The move by -8 takes the doll from
        // -3.13 to -11.13, so its strip of 11 units crosses the left edge at -10.
        run.Host.Display.Size = new Resolution(60, 30);
        camera.ReferenceHeight = 10;

        var heldBefore = new List<string>();
        foreach (var (change, make) in changes)
        {
            camera.ComposesGroups = true;
            run.Frames(2);
            // Asked before the change, so that the change meets a held picture. The hair must
            // count as visible even while its group is held.
            if (group.IsHeld && hair.IsVisible)
                heldBefore.Add(change);
            make();
            run.Frames();
            var composed = OffscreenRenderer.Capture();
            camera.ComposesGroups = false;
            run.Frames();
            AssertAlike(OffscreenRenderer.Capture(), composed, change);
        }

        // A group with a part that the camera does not see, or out of view, is drawn part by part and holds nothing.
        string[] drawnAsParts = ["the layer seen again", "the whole back in view"];
        // A name is recorded by the state before its change: ahead of "the layer seen again" the
        // hair is still on the hidden layer. Except also drops repeated names, so each change
        // needs a name of its own.
        Assert.Equal(changes.Select(each => each.Change).Except(drawnAsParts), heldBefore);

        // A part of a held group counts as drawn only while its group is shown.
        camera.ComposesGroups = true;
        doll.Position += new Vector3(-40, 0, 0);
        run.Frames();
        Assert.False(hair.IsVisible);
    }

    [RenderFact]
    public void Sprites_stand_on_their_pivot_and_flip_about_it()
    {
        var sprite = Put("");
        // The pivot counts pixels right and down from the top left corner, so (0, 2) is the lower
        // left corner of this sketch and lands on column 2, row 2.
        sprite.Sprite = Sketch.Of("RG B_", new Vector2(0, 2));
        sprite.Owner.Position = new Vector3(2, -2, 0);
        AssertShows("..RG ..B. .... ....");

        // Mirrored about that point, R goes from column 2, row 0 to column 1, row 3.
        sprite.FlipX = sprite.FlipY = true;
        AssertShows(".... .... .B.. GR..");
    }

    [RenderFact]
    public void Pieces_side_by_side_share_one_outline()
    {
        var outlined = new Material("Outline");
        outlined.Set("_Outline", 1);
        // Where the two meet, the outline of each alone would fall on the other's pixel. R and G
        // both survive there, so the outline must go around the pair; the corners stay black.
        Put("_R", y: -1).Material = Put("__G", y: -1).Material = outlined;

        AssertShows(".WW. WRGW .WW.");
    }

    [RenderFact]
    public void Grey_and_image_effects_change_the_world_but_not_the_overlays_or_the_cursor()
    {
        Put("WRRR").Color = Sketch.Ink('h');
        // 0.855 is 218 of 255, and a green of 218 must turn into a grey of 128, a weight of about
        // 0.587, to read as 'h'.
        Put("_G", order: 1).Color = new Color(0, 0.855f, 0);
        Compositor.Current.Overlays.Add(new Dot(new Rect(2, 0, 2, 1)));
        // The hotspot puts the cursor's second pixel at the mouse, in column 3, and its empty
        // first over column 2, where the dot stays visible.
        Cursor.Set(Sketch.Of("_C"), hotspot: new Vector2(1, 0));
        run.Host.Display.HasMouse = true;
        run.Input(InputEvent.Move(new Vector2(3, 0)));
        camera.IsGrey = true;
        AssertShows("hhRC");

        camera.Effect = new Material("Flash");
        camera.Effect.Set("_SolidColor", 1);
        AssertShows("WWRC");
        Assert.False(run.Host.Display.ShowsSystemCursor);
    }

    [RenderFact]
    public void A_render_texture_keeps_what_its_camera_saw_when_last_asked()
    {
        var subject = Put("R G");
        subject.Owner.Layer = "Map";
        camera.HiddenLayers = ["Map"];
        var texture = new RenderTexture(1, 2);
        // Being disabled, this camera draws when Render is called. With size 1 it sees one unit up
        // and down from -1, which are the subject's two rows.
        var second = Stage.Add(new Camera { Enabled = false, Target = texture, Size = 1, Layers = ["Map"] });
        second.Owner.Position = new Vector3(0.5f, -1, 0);
        var picture = Put("");
        // A pivot one pixel left of the picture shows it one column to the right, clear of the
        // subject's own place, which must stay black.
        picture.Sprite = new Sprite(texture) { Pivot = new Vector2(-1, 0) };

        second.Render();
        subject.Sprite = Sketch.Of("B Y", Vector2.Zero);
        AssertShows(".R .G");

        second.Render();
        AssertShows(".B .Y");
    }

    [RenderFact]
    public void Tiles_show_no_seams_wherever_the_camera_stands()
    {
        // Thirty by thirty tiles of 3 units reach about 45 units to each side. The largest size
        // below, 26.7, sees 36.8 to each side at 51 by 37, so even with the camera 2.9 off centre
        // a pixel that is not white is a seam.
        for (var i = 0; i < 900; i++)
            Put("WWW WWW WWW", y: i / 30 * 3 - 45).Owner.Position += new Vector3(i % 30 * 3 - 45, 0, 0);
        run.Host.Display.Size = new Resolution(51, 37);

        for (var step = 0; step < 24; step++)
        {
            camera.Size = 3.7f + step;
            camera.Owner.Position = new Vector3(step * 0.125f, step * -0.1f, 0);
            run.Frames();
            Assert.All(OffscreenRenderer.Capture().Pixels.ToArray(), pixel => Assert.Equal(new Pixel(255, 255, 255), pixel));
        }
    }

    /// <summary>
    /// 720 / 180 is 4 exactly, 768 / 200 is 3.84 and goes up to 4, and 360 / 1000 is 0.36, where
    /// the zoom becomes one third: a whole number of units a pixel.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 180, 4)]
    [InlineData(1366, 768, 200, 4)]
    [InlineData(640, 360, 1000, 1 / 3f)]
    public void A_pixel_perfect_camera_zooms_by_whole_numbers_and_moves_by_screen_pixels(
        int width, int height, int reference, float zoom)
    {
        run.Host.Display.Size = new Resolution(width, height);
        camera.ReferenceHeight = reference;
        // This is 1.2 screen pixels at any zoom; the camera snaps it to 1, hence the - 1 in the
        // expected point.
        camera.Owner.Position = new Vector3(1.2f / zoom, 0, 0);
        var point = new Vector2(30, 60);

        Assert.Equal(new Vector2(width / 2 + 30 * zoom - 1, height / 2 - 60 * zoom), camera.WorldToScreen(point));
        Assert.True(Vector2.Distance(point, camera.ScreenToWorld(camera.WorldToScreen(point))) < 0.001f);
    }

    [Fact]
    public void Only_what_is_enabled_and_in_the_viewport_is_drawn()
    {
        camera.Viewport = new Rect(0.25f, 0, 0.5f, 1);
        var sprites = new[] { Put("R"), Put("R"), Put("R"), Put("R") };
        sprites[0].Enabled = false;
        sprites[1].Owner.Position = new Vector3(81, 0, 0);
        sprites[3].Owner.Destroy();
        run.Frames();

        // The third sprite alone is left: the others are disabled, beyond the viewport's edge or
        // destroyed.
        Assert.Equal([false, false, true, false], sprites.Select(sprite => sprite.IsVisible));
    }

    [Fact]
    public void A_renderer_that_fails_spoils_nothing_after_it()
    {
        Stage.Add(new Faulty());
        Put("R", order: 1);
        run.Frames();

        Assert.Contains("broken", run.TakeError());
        Assert.Equal(1, Compositor.Current.Frame.QuadCount);
    }

    [Fact]
    public void Three_thousand_dyed_sprites_are_one_batch_and_allocate_nothing()
    {
        for (var person = 0; person < 300; person++)
        {
            // 20 and 17 share no factor, so the 300 dolls all stand on different spots.
            var doll = new SceneObject("doll") { Position = new Vector3(person % 20 * 5, person % 17 * 4, 0) };
            doll.Add(new SortingGroup());
            doll.Add(new SpriteMask(Sketch.Of("W")));
            for (var part = 0; part < 10; part++)
            {
                var renderer = Put("gG", order: part, parent: doll);
                renderer.Material = part == 0 ? Material.MaskedPalette : Material.Palette;
                renderer.Color = Color.FromBytes(255, (byte)person, (byte)part);
            }
        }

        Assert.Equal(0, run.BytesAllocatedBy(frames: 10));
        Assert.Equal(3000, Assert.Single(Compositor.Current.Frame.Batches.ToArray()).QuadCount);
    }

    /// <summary>
    /// Alike pixel for pixel, but for the rounding of a half-transparent pixel that is blended twice, once into a picture.
    /// </summary>
    private static void AssertAlike(Bitmap expected, Bitmap actual, string after = "")
    {
        var (wanted, got) = (expected.Pixels.ToArray(), actual.Pixels.ToArray());
        // Each colour channel may be off by 1, alpha by nothing. An index becomes column and row
        // for the message, which lists at most four pixels.
        var differing = Enumerable.Range(0, wanted.Length).Where(i =>
            Math.Abs(wanted[i].R - got[i].R) > 1 || Math.Abs(wanted[i].G - got[i].G) > 1 || Math.Abs(wanted[i].B - got[i].B) > 1
            || wanted[i].A != got[i].A).Select(i => (i % expected.Width, i / expected.Width, wanted[i], got[i]));
        Assert.True(!differing.Any(), $"after {after}: {string.Join(", ", differing.Take(4))}");
    }

    /// <summary>A composed group of a masked part, an outlined one and a faded one as wide as a few, and its masked part.</summary>
    private static (SceneObject Doll, SpriteRenderer Hair) Doll(Vector3 position, string hair = "CCCC")
    {
        var outlined = new Material("Outline", Shading.Palette);
        outlined.Set("_Outline", 1);
        var doll = new SceneObject("doll") { Position = position };
        doll.Add(new SortingGroup { IsComposed = true });
        doll.AddChild("hat").Add(new SpriteMask(Sketch.Of("_W", Vector2.Zero)));
        Put("gG G_ Gg", order: 1, parent: doll).Material = outlined;
        Put("RRRRRRRRRRR", order: 2, y: -2, parent: doll).Opacity = 0.5f;
        var masked = Put(hair, order: 3, parent: doll);
        masked.Material = Material.MaskedPalette;
        return (doll, masked);
    }

    /// <summary>The sprites of a doll, in the order they were put on it.</summary>
    private static SpriteRenderer[] Parts(SceneObject doll) =>
        [.. doll.Children.Select(child => child.Find<SpriteRenderer>()).OfType<SpriteRenderer>()];

    private static (RenderTexture Texture, int Version, Vertex[] Vertices) Picture()
    {
        // Single throws unless exactly one batch carries a composite. ToArray copies, so the
        // vertices stay as they are now when later frames draw.
        var picture = (RenderTexture)Compositor.Current.Frame.Batches.ToArray().Single(batch => batch.Composite != null).Composite!;
        return (picture, picture.Version, picture.Drawing.Vertices.ToArray());
    }

    /// <summary>The frame's quads that show cells of the picture.</summary>
    private static Vertex[] Composed() =>
        Compositor.Current.Frame.Vertices.ToArray().Where(vertex => vertex.Shading == Shading.Composed).ToArray();

    /// <summary>Hangs a sprite by its top left corner.</summary>
    private static SpriteRenderer Put(string sketch, int order = 0, float y = 0, float z = 0, SceneObject? parent = null) =>
        new SceneObject("sprite", parent) { LocalPosition = new Vector3(0, y, z) }
            .Add(new SpriteRenderer(sketch == "" ? null : Sketch.Of(sketch, Vector2.Zero)) { SortingOrder = order });

    /// <summary>Looks at the world right of and below its origin, a pixel a unit.</summary>
    private void AssertShows(string expected)
    {
        var size = Sketch.Picture(expected);
        run.Host.Display.Size = new Resolution(size.Width, size.Height);
        camera.ReferenceHeight = size.Height;
        // The camera looks at its centre, so half the size to the right and down puts the world's
        // origin in the picture's top left corner. Equal heights in pixels and units give a zoom
        // of 1.
        camera.Owner.Position = new Vector3(size.Width / 2f, -size.Height / 2f, 0);
        run.Frames();
        Assert.Equal(expected, Sketch.Read(OffscreenRenderer.Capture()));
    }

    private sealed class Dot(Rect rect) : IOverlay
    {
        public void Draw(DrawList list) => list.Fill(rect, Color.Red);
    }

    private sealed class Faulty : Renderer
    {
        protected override void Draw(DrawList list, int part)
        {
            // The clip is still open when the exception leaves, so the engine has to close it, or
            // it would bear on the sprites drawn afterwards.
            list.PushClip(default);
            throw new InvalidOperationException("broken");
        }
    }
}
