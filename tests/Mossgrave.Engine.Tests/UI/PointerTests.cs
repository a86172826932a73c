/*
 * Checks which widgets hear of the pointer, and in what order, for clicks, drags, fingers and
 * windows that close. Two Probes side by side write each event they receive to one shared list, so
 * the order between widgets can be checked as well. Tests send gestures and compare the text from
 * Logged, which also empties the list for the next step. Others ask Gui.HitTest or
 * Gui.IsPointerOver directly.
 */
namespace Mossgrave.Engine.Tests.UI;

public sealed class PointerTests : InterfaceTest
{
    private readonly List<string> log = [];
    private readonly Probe left, right;
    private readonly Canvas canvas;

    public PointerTests()
    {
        (left, right) = (new Probe("left", log), new Probe("right", log));
        canvas = Show(new Row(gap: 20, left, right).Centered());
    }

    [Fact]
    public void A_click_with_a_trembling_hand_bubbles_up_from_the_picture_inside_a_widget()
    {
        var start = Middle(left);
        // One pixel of movement must still be a click. What lies under the pointer is the Block
        // inside the Probe, so the events have to rise to its parent.
        Drag(start, start + Vector2.One);
        Assert.Equal("left enter, left select, left down, left up, left click Left", Logged());
        // The pointer is still over the widget and the widget still selected, so neither enter nor
        // select comes again.
        Click(start, MouseButton.Right);
        Assert.Equal("left down, left up, left click Right", Logged());
        Click(Vector2.Zero);
        Assert.Equal("left exit, left deselect", Logged());
    }

    [Fact]
    public void A_drag_is_dropped_before_it_ends_and_is_no_click()
    {
        // The halfway point is in the gap between the two, which is why left hears its exit before
        // the drag begins and before right is entered.
        Drag(Middle(left), Middle(right));
        Assert.Equal(
            "left enter, left select, left down, left exit, left begin, right enter, left up, right drop left, left end",
            Logged());
    }

    [Fact]
    public void A_widget_that_is_destroyed_in_the_middle_of_a_drag_hears_no_more_of_it()
    {
        Run.Input(InputEvent.Down(Middle(left)), InputEvent.Move(Middle(right)));
        canvas.Owner.Destroy();
        Run.Frames();
        // Drops what was logged up to and including the destruction; only what comes later is
        // tested.
        log.Clear();
        Run.Input(InputEvent.Move(Vector2.Zero), InputEvent.Up(Vector2.Zero));
        Assert.Equal("", Logged());
    }

    [Fact]
    public void Each_finger_has_its_own_press_and_leaves_no_hover_behind()
    {
        // The first finger presses left and moves off without letting go, so its drag is still
        // open while the second finger clicks.
        Run.Input(InputEvent.Down(Middle(left), pointer: 0), InputEvent.Move(Vector2.Zero, pointer: 0));
        log.Clear();
        Run.Input(InputEvent.Down(Middle(right), pointer: 1), InputEvent.Up(Middle(right), pointer: 1));
        Assert.Equal("right enter, left deselect, right select, right down, right up, right click Left, right exit", Logged());
        // Ends only the first finger's drag: the second finger's click has not touched it.
        Run.Input(InputEvent.Up(Vector2.Zero, pointer: 0));
        Assert.Equal("left up, left end", Logged());
    }

    [Fact]
    public void A_drag_still_ends_when_the_window_loses_focus_or_the_canvas_is_hidden()
    {
        var target = Middle(right);
        Run.Input(InputEvent.Down(Middle(left)), InputEvent.Move(target));
        log.Clear();
        // The pointer is over right, but a drag that is broken off must not be dropped there.
        Run.Input(InputEvent.FocusLost());
        Assert.Equal("left up, left end", Logged());

        Run.Input(InputEvent.Down(Middle(left)), InputEvent.Move(target));
        canvas.Enabled = false;
        // Cleared after the canvas is disabled, yet deselect and exit are still expected: they
        // come with the next input and not from setting Enabled.
        log.Clear();
        Run.Input(InputEvent.Up(target));
        Assert.Equal("left deselect, right exit, left up, left end", Logged());
    }

    [Fact]
    public void A_click_that_closes_a_window_does_not_reach_the_world()
    {
        // The button's handler needs the canvas that is only made from the button, so it captures
        // the variable and finds it filled in when clicked.
        Canvas? window = null;
        var close = NewButton(() => window?.Enabled = false).At(Anchor.TopLeft);
        window = Show(close);
        Click(close);
        Assert.False(window.Enabled);
        // Still true after the window has gone, so that the game does not take the same click for
        // its own; the next frame clears it.
        Assert.True(Gui.IsPointerOver);
        Run.Frames();
        Assert.False(Gui.IsPointerOver);
    }

    [Fact]
    public void Labels_layouts_and_click_through_widgets_let_the_pointer_pass_but_a_disabled_control_does_not()
    {
        var cover = NewButton().Sized(300).Disabled();
        Show(new Stack(new Label("Over everything"), new Stack(Block(300, 300)).ClickThrough(), cover), order: 1);
        Click(left);
        Assert.Empty(log);
        // Removes only the disabled button. The label, the stacks and the click-through block stay
        // on top and must let the click reach left.
        cover.Concealed = true;
        Click(left);
        Assert.Contains("left click Left", log);
    }

    [Fact]
    public void A_scaled_and_turned_widget_is_hit_where_it_is_seen()
    {
        // Turned by 90 degrees and doubled, the bar looks 8 wide and 200 high. In screen pixels it
        // reaches 200 down from its middle but only 8 to the side, so 190 down hits and 20 to the
        // right misses.
        var bar = Block(100, 4).At(Anchor.Left).With(w => (w.Rotation, w.Scale) = (90, new Vector2(2)));
        Show(bar);
        Assert.Same(bar, Gui.HitTest(Middle(bar) + new Vector2(0, 190)));
        Assert.Null(Gui.HitTest(Middle(bar) + new Vector2(20, 0)));
        // At scale zero nothing is seen, so not even the middle may be hit.
        bar.Scale = Vector2.Zero;
        Assert.Null(Gui.HitTest(Middle(bar)));
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_next_click_of_the_frame_still_works()
    {
        var broken = NewButton(() => throw new InvalidOperationException("broken")).At(Anchor.TopLeft);
        Show(broken);
        // Both clicks are in one input, so the exception from the first handler must not take the
        // later events with it.
        Run.Input(
            InputEvent.Down(Middle(broken)), InputEvent.Up(Middle(broken)),
            InputEvent.Down(Middle(left)), InputEvent.Up(Middle(left)));
        Assert.Contains("broken", Run.TakeError());
        Assert.Contains("left click Left", log);
    }

    /// <summary>
    /// Empties the list as it reads it, so each assertion covers only the events since the one
    /// before.
    /// </summary>
    private string Logged()
    {
        string text = string.Join(", ", log);
        log.Clear();
        return text;
    }

    /// <summary>
    /// Writes its name and the event for each call it receives. It is selectable, so presses also
    /// produce select and deselect, and its Block gives the pointer something to hit.
    /// </summary>
    private sealed class Probe : Widget
    {
        private readonly List<string> log;

        public Probe(string name, List<string> log) : base(Block(20, 20)) => (Name, this.log, Selectable) = (name, log, true);

        protected internal override void OnPointerEnter(PointerEvent pointer) => Note("enter");

        protected internal override void OnPointerExit(PointerEvent pointer) => Note("exit");

        protected internal override void OnPointerDown(PointerEvent pointer) => Note("down");

        protected internal override void OnPointerUp(PointerEvent pointer) => Note("up");

        protected internal override void OnClick(PointerEvent pointer) => Note($"click {pointer.Button}");

        protected internal override bool OnBeginDrag(PointerEvent pointer)
        {
            Note("begin");
            return true;
        }

        protected internal override void OnDrop(PointerEvent pointer) => Note($"drop {pointer.Dragged?.Name}");

        protected internal override void OnEndDrag(PointerEvent pointer) => Note("end");

        protected internal override void OnSelect() => Note("select");

        protected internal override void OnDeselect() => Note("deselect");

        private void Note(string what) => log.Add($"{Name} {what}");
    }
}
