/*
 * Checks what canvases, on the screen and in the world, lay out, draw, hit and allocate. A test
 * shows widgets, runs frames, and then reads the vertices, quads or batches of the compositor's
 * current frame, or asks Gui.HitTest for the widget at a point. Counter and Painter count layout
 * and draw calls, so a test can tell that work was skipped and not merely that the result looks
 * right.
 */
namespace Mossgrave.Engine.Tests.UI;

public sealed class CanvasTests : InterfaceTest
{
    private static int Quads => Compositor.Current.Frame.QuadCount;

    [Fact]
    public void An_unchanged_canvas_is_not_laid_out_and_allocates_nothing_even_while_animated_hovered_and_typed_in()
    {
        var counter = new Counter();
        var field = new InputField(PlainField) { Text = "hello" };
        var list =
            new VirtualList<Label>(PlainBar, () => 500, _ => 12, () => new Label(), (cell, row) => cell.Text = $"Row {row}");
        var view = new ScrollView(new Column(NewButton(), Block(10, 500)), PlainBar);
        Show(new Column(counter, new Label("<b>Title</b>").WithMarkup().Wrapped(), field, list.Grow(), view.Grow()));
        // The selection and the pointer over the list stay in place during the measurement, so the
        // typing and hovering states are covered by it too.
        field.Select();
        field.SelectAll();
        Run.Input(InputEvent.Move(Middle(list)));

        // Taken after the input, so that only layouts caused by the three changes below, or by
        // idle frames, would make the counts differ.
        int layouts = counter.Layouts;
        (counter.Offset, counter.Alpha, counter.Rotation) = (Vector2.One, 0.5f, 30);
        Assert.Equal(0, Run.BytesAllocatedBy(60));
        Assert.Equal(layouts, counter.Layouts);
    }

    [Fact]
    public void A_disabled_canvas_is_not_laid_out_drawn_or_hit()
    {
        var counter = new Counter();
        var canvas = Show(new Image(Color.White, counter));
        canvas.Enabled = false;
        int layouts = counter.Layouts;
        // Asks for a new layout that has to wait: the count stays put while the canvas is disabled
        // and rises by exactly one once it is enabled.
        counter.Width = 5;
        Run.Input(InputEvent.Move(new Vector2(100)));
        Assert.Equal((layouts, 0, false, false), (counter.Layouts, Quads, Gui.IsPointerOver, counter.IsShowing));
        Assert.Equal(0, Run.BytesAllocatedBy(10));

        // The pointer is not moved again, so being over the interface has to follow from the
        // position given while the canvas was off.
        canvas.Enabled = true;
        Run.Frames();
        Assert.Equal((layouts + 1, 1, true, true), (counter.Layouts, Quads, Gui.IsPointerOver, counter.IsShowing));
    }

    [Fact]
    public void The_canvas_of_the_highest_order_is_on_top_until_its_object_is_destroyed()
    {
        // Both blocks land on the same spot. The one of the higher order is shown first, so the
        // order and not the age has to decide.
        Widget upper = Block(50, 50), lower = Block(50, 50);
        var canvas = Show(upper, order: 2);
        Show(lower, order: 1);
        Assert.Same(upper, Gui.HitTest(Middle(upper)));
        // No frame runs before the next hit test, so the canvas must stop being hit at once.
        canvas.Owner.Destroy();
        Assert.Same(lower, Gui.HitTest(Middle(upper)));
    }

    [Fact]
    public void A_nested_canvas_has_its_own_order_and_hides_with_the_object_above_it()
    {
        Widget outer = Block(50, 50), inner = Block(50, 50);
        var parent = Show(outer).Owner;
        // Added without a frame; the Show below runs one, which gives the inner block its place.
        // That third canvas is also the one still counted after the parent is switched off.
        parent.AddChild("inner").Add(new Canvas(inner, order: 1));
        Show(Block(50, 50));
        Assert.Same(inner, Gui.HitTest(Middle(inner)));

        parent.Active = false;
        Assert.Equal((false, false, 1), (outer.IsShowing, inner.IsShowing, Gui.Canvases.Count));
    }

    [Fact]
    public void A_world_canvas_stands_on_its_object_at_half_scale_and_is_left_alone_out_of_view()
    {
        var camera = Stage.Add(new Camera());
        var counter = new Counter();
        var plate = Stage.Add(new WorldCanvas(new Image(Color.White, counter).Sized(40, 10)));
        // Far outside the view, where the canvas must cost neither a layout nor a quad.
        plate.Owner.Position = new Vector3(5000, 0, 0);
        Run.Frames();
        Assert.Equal((0, 0), (counter.Layouts, Quads));

        plate.Owner.Position = new Vector3(10, 20, 0);
        Run.Frames();
        // At half scale 40 x 10 becomes 20 x 5 world units, centred on x = 10 and standing on y =
        // 20, hence the corners (0, 20) and (20, 25).
        Assert.Equal(Rect.FromCorners(camera.WorldToScreen(new(0, 20)), camera.WorldToScreen(new(20, 25))), DrawnArea());
    }

    [Fact]
    public void A_world_canvas_rises_by_its_lift_and_is_left_out_whole_where_it_would_touch_a_widget_kept_clear()
    {
        var camera = Stage.Add(new Camera());
        var plate = Stage.Add(new WorldCanvas(new Image(Color.White).Sized(40, 10)) { Lift = 5 });
        plate.Owner.Position = new Vector3(10, 20, 0);
        var shelter = Block(60, 60);
        var screen = Show(shelter.At(Anchor.TopLeft), order: 1);
        // While its canvas is disabled the shelter keeps nothing clear, so the plate can first be
        // measured alone.
        screen.Enabled = false;
        Gui.KeepClearOfTheWorld(shelter);
        Run.Frames();
        Assert.Equal(Rect.FromCorners(camera.WorldToScreen(new(0, 25)), camera.WorldToScreen(new(20, 30))), DrawnArea());
        // The lift moves the drawing up to 25 to 30, but Area still starts at the height of the
        // object, 20.
        Assert.Equal(new Rect(0, 20, 20, 5), plate.Area);

        screen.Enabled = true;
        // The shelter hangs down and to the right from this point, so it covers only a corner of
        // the drawn plate. The whole plate must go, leaving the shelter's single quad. Offset is
        // in interface pixels, hence the division.
        shelter.Offset = camera.WorldToScreen(new(15, 28)) / Gui.Scale;
        Run.Frames();
        Assert.Equal((false, 1), (plate.IsVisible, Quads));

        // From height 22 down the shelter overlaps Area but not the lifted drawing, so the plate
        // is back: what counts is where it is drawn.
        shelter.Offset = camera.WorldToScreen(new(15, 22)) / Gui.Scale;
        Run.Frames();
        Assert.Equal((true, 2), (plate.IsVisible, Quads));
    }

    [Fact]
    public void Hundreds_of_name_plates_are_one_batch_and_allocate_nothing()
    {
        Stage.Add(new Camera());
        for (int i = 0; i < 300; i++)
        {
            var plate = new Column(new Label($"Player {i}").Shadowed(), Block(30, 3).Filled(FillFrom.Left, 0.5f));
            // Twenty plates to a row and fifteen rows: x runs from -140 to 126 and y from -80 to
            // 60.
            Stage.Add(new WorldCanvas(plate)).Owner.Position = new Vector3(i % 20 * 14 - 140, i / 20 * 10 - 80, 0);
        }
        Assert.Equal(0, Run.BytesAllocatedBy(10));
        // More than ten quads for each plate. Without this check, plates that were not drawn at
        // all would pass the allocation test.
        Assert.True(Quads > 3000);
        Assert.Equal(1, Compositor.Current.Frame.Batches.Length);
    }

    [Fact]
    public void A_kept_world_canvas_draws_its_widgets_again_only_when_they_change_and_looks_the_same_as_one_drawn_anew()
    {
        // Drawn as parts, to compare them quad for quad.
        Stage.Add(new Camera { ComposesGroups = false });
        // The first plate keeps its drawing and the second does not, which makes the second the
        // reference for both the draw counts and the vertices.
        var plates = new (WorldCanvas Canvas, Label Name, Image Fill, Painter Painter)[2];
        for (int i = 0; i < plates.Length; i++)
        {
            var (name, fill, painter) = (new Label("Rowan").Outlined(), new Image(Color.Red), new Painter());
            var root = new Column(name, new Image(Color.Black, fill.Stretched()).Sized(30, 3), painter.Sized(2, 2));
            plates[i] = (Stage.Add(new WorldCanvas(root) { KeepsDrawing = i == 0 }), name, fill, painter);
        }

        // Each change of what is drawn, and a frame after it. A clipped fill cannot be kept: it is recorded, found to be
        // clipped, and drawn anew in every frame.
        (Action Change, int Draws)[] steps =
        [
            (() => { }, 1), (() => { }, 1), (() => Each(plate => plate.Name.Color = Color.Black), 2), (() => { }, 2),
            (() => Each(plate => plate.Fill.Color = Color.Green), 3), (() => Each(plate => plate.Name.Text = "Ash"), 4),
            (() => Each(plate => plate.Fill.FillAmount = 0.5f), 6), (() => { }, 7),
        ];
        for (int step = 0; step < steps.Length; step++)
        {
            steps[step].Change();
            // Both plates stand on the same spot, and it moves by fractions in each step. A kept
            // drawing must therefore follow its object without being painted again.
            Each(plate => plate.Canvas.Owner.Position = new Vector3(10.37f * step - 30, 5.61f * step - 20, 0));
            Run.Frames();
            var vertices = Compositor.Current.Frame.Vertices;
            // The second plate is painted once a frame, so its count is step + 1. The first goes
            // from 4 to 6 when the fill is clipped, as it is recorded and then drawn anew in that
            // frame. The step is in both tuples only to show up in a failure.
            Assert.Equal((step, steps[step].Draws, step + 1), (step, plates[0].Painter.Draws, plates[1].Painter.Draws));
            // The plates are drawn one after the other, so each owns one half of the vertices.
            Assert.True(vertices[..(vertices.Length / 2)].SequenceEqual(vertices[(vertices.Length / 2)..]), $"step {step}");
        }

        void Each(Action<(WorldCanvas Canvas, Label Name, Image Fill, Painter Painter)> change)
        {
            foreach (var plate in plates) change(plate);
        }
    }

    [Theory]
    [InlineData(0.25f, 50)]
    [InlineData(7, 200)]
    [InlineData(-1, 0)]
    [InlineData(float.NaN, 0)]
    public void A_fill_never_leaves_its_bar(float amount, float drawnWidth)
    {
        // The bar is 100 wide, or 200 screen pixels at Scale 2. A quarter gives 50, 7 is held at
        // the full 200, and a negative amount or NaN gives nothing.
        Show(Block(100, 10).Filled(FillFrom.Left, amount));
        Assert.Equal(drawnWidth, DrawnArea().Width);
    }

    [Fact]
    public void What_is_clipped_away_is_neither_drawn_nor_hit()
    {
        var child = Block(100, 100);
        var frame = new Stack(child).Sized(20).Clipped();
        Show(frame);
        Assert.Equal(frame.ScreenRect, DrawnArea());
        Assert.Same(child, Gui.HitTest(Middle(frame)));
        // The frame reaches 20 screen pixels from its middle and the child 100, so 30 is on the
        // child but outside the clip.
        Assert.Null(Gui.HitTest(Middle(frame) + new Vector2(30, 0)));
    }

    [Fact]
    public void A_flood_of_wrapped_text_shows_its_beginning_inside_its_room_and_leaves_the_window_on_the_screen()
    {
        var text = new Label(string.Concat(Enumerable.Repeat("word ", 6000))) { Wrap = true };
        var answer = NewButton();
        var window = new Image(Color.Black, new Column(gap: 4, text.Grow(), answer).Padded(8)).Wide(200);
        Show(window.Centered());

        Assert.Equal(window.ScreenRect, DrawnArea());
        // The last pixel of the button's corner: it is hit only if the text has left the button
        // its whole room inside the window.
        Assert.Same(answer, Gui.HitTest(answer.ScreenRect.Max - Vector2.One));
        // The first four vertices are the corners of the black background, so the fifth belongs to
        // the text. It must lie within one line of the top, which shows that the beginning of the
        // text is what remains.
        Assert.InRange(Compositor.Current.Frame.Vertices[4].Position.Y - text.ScreenRect.Y, 0, Font.LineHeight * Scale);
    }

    [Theory]
    [InlineData(ImageFit.Stretch, 50, 30)]
    [InlineData(ImageFit.Contain, 30, 30)]
    [InlineData(ImageFit.WholePixels, 24, 24)]
    [InlineData(ImageFit.Center, 8, 8)]
    public void A_picture_is_fitted_in_the_middle_of_its_image(ImageFit fit, float width, float height)
    {
        // The picture is 8 x 8 in a room of 50 x 30. Contain is bound by the height, 30, and
        // WholePixels takes the largest whole multiple that fits, 3 x 8 = 24.
        var image = new Image(new PixelTexture(8, 8)).Sized(50, 30).Fitted(fit);
        Show(image);
        Assert.Equal(Rect.FromCenter(Middle(image), new Vector2(width, height) * Scale), DrawnArea());
    }

    [Fact]
    public void A_mask_confines_its_children_and_an_inverted_one_does_not()
    {
        var mask = new Mask(Sprite.White, Block(100, 100)).Sized(20);
        Show(mask);
        Assert.Equal(mask.ScreenRect, DrawnArea());
        mask.Inverted = true;
        Run.Frames();
        Assert.Equal(mask.Children[0].ScreenRect, DrawnArea());
    }

    /// <summary>
    /// Bounds all vertices of the frame, so whatever else is on the screen counts as well. An empty
    /// frame yields a single zero point, without which Aggregate would throw.
    /// </summary>
    private static Rect DrawnArea()
    {
        var points = Compositor.Current.Frame.Vertices.ToArray().Select(vertex => vertex.Position).DefaultIfEmpty().ToArray();
        return Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Counts how often its content is arranged and draws nothing of its own, so it adds no quads
    /// to the counts above.
    /// </summary>
    private sealed class Counter : Widget
    {
        public int Layouts { get; private set; }

        protected override void ArrangeContent(Rect content) => Layouts++;
    }

    /// <summary>
    /// Counts its draw calls and fills its own rectangle, so that each call also leaves something
    /// in the frame.
    /// </summary>
    private sealed class Painter : Widget
    {
        public int Draws { get; private set; }

        protected override void Draw(DrawList list)
        {
            Draws++;
            list.Fill(LocalRect, Color.White);
        }
    }
}
