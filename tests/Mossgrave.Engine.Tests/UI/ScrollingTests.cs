/*
 * Drives scroll views and virtual lists through the simulated interface: a test shows a view,
 * sends it wheel turns, drags or assignments, and compares where it ends up. Scroll positions and
 * sizes are in interface units but pointer input is in screen pixels, hence the factor Scale. The
 * list tests share NewList, whose delegates read the row count and count the cells made.
 */
namespace Mossgrave.Engine.Tests.UI;

public sealed class ScrollingTests : InterfaceTest
{
    /// <summary>
    /// The list reads the row count through a delegate, so a test changes it here and then calls
    /// Reload. xunit makes a new instance for each test, which resets both fields.
    /// </summary>
    private int rows = 10_000, cellsMade;

    [Fact]
    public void The_wheel_and_a_drag_on_a_button_scroll_without_clicking_it()
    {
        int clicks = 0;
        var buttons = Enumerable.Range(0, 20).Select(_ => NewButton(() => clicks++)).ToArray();
        var view = new ScrollView(new Column(buttons), PlainBar).Sized(100);
        Show(view);

        Run.Input(InputEvent.Wheel(Middle(view), -1));
        Assert.Equal(view.WheelStep, view.ScrollPosition);
        Drag(Middle(view), Middle(view) - new Vector2(0, 30 * Scale));
        Run.Frames(10);
        Assert.Equal((view.WheelStep + 30, 0), (view.ScrollPosition, clicks));

        Run.Input(InputEvent.Wheel(Middle(view), -100));
        Assert.Equal(view.ScrollPosition, view.MaxScroll);
        Click(buttons[^1]);
        Assert.Equal(1, clicks);

        view.ScrollTo(buttons[3]);
        Assert.Equal(view.ScreenRect.Y, buttons[3].ScreenRect.Y);
    }

    [Fact]
    public void The_bar_takes_room_only_when_needed_and_its_thumb_drags_through_the_whole_content()
    {
        var content = new Image(Color.White).Tall(50);
        var view = new ScrollView(content, PlainBar).Sized(100);
        var bar = view.Tree().OfType<ScrollBar>().Single();
        Show(view);
        Assert.Equal((100, false), (content.Size.X, bar.IsShowing));

        content.Height = 400;
        Run.Frames();
        Assert.Equal((92, true), (content.Size.X, bar.IsShowing));
        var thumb = bar.ScreenRect.Min + new Vector2(4);
        // With 100 of 400 units in view, each unit along the bar stands for four of content, so 25
        // gives 100.
        Drag(thumb, thumb + new Vector2(0, 25 * Scale));
        Assert.Equal(100, view.ScrollPosition, precision: 2);

        content.Height = 120;
        // The furthest position is now 120 - 100 = 20, and the old 100 must be pulled back without
        // waiting for a frame.
        Assert.Equal(20, view.ScrollPosition);
    }

    [Fact]
    public void A_flick_of_a_finger_glides_on_and_comes_to_rest()
    {
        var list = NewList();
        Show(list);
        Drag(Middle(list), Middle(list) - new Vector2(0, 40 * Scale), pointer: 0);
        Run.Frames(180);
        float rest = list.ScrollPosition;
        Run.Frames(10);
        Assert.True(rest > 80);
        Assert.Equal(rest, list.ScrollPosition);
    }

    [Fact]
    public void A_list_of_ten_thousand_uneven_rows_holds_only_the_cells_in_view()
    {
        var list = NewList();
        Show(list);
        foreach (float position in (float[])[0, 7, 95, 60, 75_000, 74_990, float.MaxValue])
        {
            list.ScrollPosition = position;
            Run.Frames();
            // No row is taller than 20, so a first cell starting 20 or more above the edge would
            // be wholly out of view.
            Assert.InRange(PlaceOf(list).Y - PlaceOf(list.Cells[0]).Y, 0, 19);
            Assert.InRange(PlaceOf(list.Cells[^1]).MaxY - PlaceOf(list).MaxY, 0, 19);
            foreach (var (cell, row) in list.Cells.Select((cell, i) => (cell, list.FirstRow + i)))
            {
                Assert.Equal($"{row}", cell.Text);
                // Each pair of rows takes 10 + 20 = 30, so row 3 starts at 30 + 10 = 40.
                Assert.Equal(row / 2 * 30 + row % 2 * 10 - list.ScrollPosition, PlaceOf(cell).Y - PlaceOf(list).Y);
            }
        }
        Assert.Equal("9999", list.Cells[^1].Text);
        // At position 7 the view touches eight rows, 0 to 7; a count above nine would mean that
        // cells are not reused.
        Assert.InRange(cellsMade, 7, 9);
    }

    [Fact]
    public void A_reloaded_list_keeps_its_place_survives_shrinking_and_can_be_sent_to_its_end_while_hidden()
    {
        var list = NewList();
        Show(list);
        list.ScrollTo(500);
        float place = list.ScrollPosition;
        rows++;
        list.Reload();
        Assert.Equal((place, "500"), (list.ScrollPosition, list.Cells[^1].Text));

        foreach (int count in (int[])[3, 0])
        {
            rows = count;
            list.Reload();
            Run.Frames();
            Assert.Equal((count, 0), (list.Cells.Count, list.ScrollPosition));
        }

        (list.Visible, rows) = (false, 200);
        list.Reload();
        // The target is set while the list is hidden and must still hold once it is shown.
        list.ScrollToEnd();
        Run.Frames();
        list.Visible = true;
        Run.Frames();
        Assert.Equal((true, "199"), (list.IsAtEnd, list.Cells[^1].Text));
    }

    private VirtualList<Label> NewList() =>
        new VirtualList<Label>(PlainBar, () => rows, row => row % 2 == 0 ? 10 : 20, NewCell, (cell, row) => cell.Text = $"{row}")
            .Sized(100);

    private Label NewCell()
    {
        cellsMade++;
        return new Label();
    }
}
