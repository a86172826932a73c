/*
 * Drives buttons, toggles, sliders and drop-downs with input events and checks what their
 * callbacks report, their state and where they open. The callbacks add to a counter or a list, so
 * an event too many fails a test just as a missing one does. Gestures aim at the place a widget
 * has on the screen, so each control is shown before it is touched.
 */
namespace Mossgrave.Engine.Tests.UI;

public sealed class ControlTests : InterfaceTest
{
    private static readonly DropdownStyle PlainDropdown = new(ButtonStyle.Bare, null, null, PlainToggle, () => new Label());

    [Theory]
    [InlineData(16, 0, -6, 1)]
    [InlineData(16, 0, -12, 0)]
    [InlineData(16, 0, 3, 0)] // On the control below, which keeps what is its own.
    [InlineData(16, InputEvent.MousePointer, -6, 0)]
    [InlineData(30, 0, -6, 0)]
    public void A_finger_may_just_miss_a_small_button(float size, int pointer, float missBy, int expectedClicks)
    {
        int clicks = 0;
        var button = NewButton(() => clicks++).Sized(size);
        Show(new Column(button, NewButton().Tall(40)).Centered());

        // The sign of missBy picks the side, half the size reaches the edge, and missBy goes on
        // from there. For size 16 and -6 that is 14 interface pixels, or 28 screen pixels, above
        // the middle.
        var touch = Middle(button) + new Vector2(0, missBy + Math.Sign(missBy) * size / 2) * Scale;
        Drag(touch, touch + Vector2.One, pointer);
        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void A_button_fires_only_for_the_left_button_pressed_and_released_on_it_while_enabled()
    {
        int clicks = 0;
        var button = NewButton(() => clicks++);
        var window = new Stack(button);
        Show(window);

        // Half a click each: pressed on the button and released elsewhere, then the other way
        // round. Neither may count.
        Drag(Middle(button), Vector2.Zero);
        Drag(Vector2.Zero, Middle(button));
        Click(Middle(button), MouseButton.Right);
        Assert.Equal(ControlState.Hovered, button.State);
        window.Interactable = false;
        Click(button);
        Assert.Equal((0, ControlState.Disabled), (clicks, button.State));

        window.Interactable = true;
        Run.Input(InputEvent.Down(Middle(button)));
        Assert.Equal(ControlState.Pressed, button.State);
        // The button is 120 screen pixels wide, so 30 to the right of its middle is still on it
        // and the click counts.
        Run.Input(InputEvent.Up(Middle(button) + new Vector2(30, 0)));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_only_the_player_raises_events()
    {
        List<string> changes = [];
        var first = new Toggle(PlainToggle, on => changes.Add($"first {on}")).Sized(20);
        var second = new Toggle(PlainToggle, on => changes.Add($"second {on}")).Sized(20);
        var group = new ToggleGroup(first, second);
        Show(new Row(first, second));

        // Set from code, these two changes must leave the list empty; only the clicks below may
        // write to it.
        second.IsOn = true;
        first.IsOn = true;
        Click(second);
        // Clicking the toggle that is already on must not turn it off, or the group would have
        // none.
        Click(second);
        Assert.Equal(["first False", "second True"], changes);
        Assert.Same(second, group.Active);
    }

    [Fact]
    public void A_slider_jumps_to_a_press_and_follows_a_drag_in_steps_within_its_range()
    {
        List<float> values = [];
        var slider = new Slider(new SliderStyle(null, null, StateSprites.None), 0, 100, values.Add) { Step = 10 }.Sized(100, 10);
        Show(slider);
        slider.Value = float.NaN;
        Assert.Equal(0, slider.Value);

        // 22 to the right of the middle of a slider 100 wide is 72, which the step of 10 turns
        // into 70.
        Click(Middle(slider) + new Vector2(22 * Scale, 0));
        // The press jumps to 50. The rest of the drag lies beyond the end, where the value is held
        // at 100 and reported once.
        Drag(Middle(slider), new Vector2(5000, 0));
        Assert.Equal([70, 50, 100], values);
    }

    [Fact]
    public void A_drop_down_opens_above_every_canvas_and_inside_the_screen()
    {
        List<int> chosen = [];
        var dropdown = new Dropdown(PlainDropdown, ["Local", "Guild", "Party"], chosen.Add).Sized(60, 14).At(Anchor.BottomLeft);
        // The clipping parent and the block of order 100 would each hide a list drawn in the
        // drop-down's own canvas. The block leaves the lowest 20 interface pixels free, so the
        // drop-down itself can be clicked.
        Show(new Stack(dropdown).Clipped());
        Show(Block(640, 340).At(Anchor.Top), order: 100);

        Click(dropdown);
        Assert.Equal(dropdown.ScreenRect.Y, Gui.Popup?.ScreenRect.MaxY);
        Click(Gui.ShowingWidgets.OfType<Label>().Single(label => label.Text == "Guild"));
        Assert.Equal([1], chosen);
        Assert.Equal(("Guild", false), (dropdown.Caption.Text, dropdown.IsOpen));
    }

    [Fact]
    public void A_drop_down_closes_with_its_window_on_Escape_or_on_a_click_elsewhere_which_does_nothing_more()
    {
        int clicks = 0;
        var dropdown = new Dropdown(PlainDropdown, ["One", "Two"]).Sized(60, 14);
        var button = NewButton(() => clicks++);
        var canvas = Show(new Row(dropdown, button));

        Click(dropdown);
        // This click only closes the list; the button under it must not hear of it.
        Click(button);
        Assert.Equal((0, false), (clicks, dropdown.IsOpen));

        Click(dropdown);
        Run.Input(InputEvent.KeyDown(Key.Escape));
        Assert.False(dropdown.IsOpen);

        Click(dropdown);
        canvas.Enabled = false;
        Run.Frames();
        Assert.Null(Gui.Popup);
    }
}
