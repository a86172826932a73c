/*
 * Checks where layouts put their children and how the interface scale follows the window. Most
 * tests show a tree once and compare PlaceOf with numbers worked out for the 640 x 360 interface
 * pixels of the default window. Some then change a widget and read its place again.
 */
namespace Mossgrave.Engine.Tests.UI;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void Growing_children_share_what_is_left_in_whole_pixels_and_only_invisible_ones_give_up_their_place()
    {
        Widget rigid = Block(20, 10), first = new Stack().Grow(), second = new Stack().Grow(2);
        // Padding leaves 128 of the 138, and the rigid block and two gaps leave 100. Shared 1 to 2
        // in whole pixels that is 33 and 67, so the row still ends at 133. The rigid block is not
        // stretched but centred in the height: 5 + (30 - 10) / 2 = 15.
        Show(new Row(gap: 4, rigid, first, second).Padded(5).Sized(138, 40).At(Anchor.TopLeft));
        Assert.Equal(
            [new(5, 15, 20, 10), new(29, 5, 33, 30), new Rect(66, 5, 67, 30)], new[] { rigid, first, second }.Select(PlaceOf));

        rigid.Concealed = true;
        Assert.Equal(29, PlaceOf(first).X);
        // Takes the block's gap away along with its width, so the next child starts at the
        // padding. No frame runs in between, so the place read below must already be up to date.
        rigid.Visible = false;
        Assert.Equal(5, PlaceOf(first).X);
        Assert.Equal(133, PlaceOf(second).MaxX);
    }

    [Theory]
    [InlineData(Anchor.TopLeft, 7, 7)]
    [InlineData(Anchor.Top, 302, 7)]
    [InlineData(Anchor.Center, 302, 172)]
    [InlineData(Anchor.BottomRight, 597, 337)]
    public void An_anchored_widget_keeps_its_margin_and_is_then_shifted(Anchor anchor, float x, float y)
    {
        // In the centre the margins cancel out: (640 - 40) / 2 + 2 = 302. At the bottom right the
        // margin counts and then the shift: 640 - 40 - 5 + 2 = 597.
        var block = Block(40, 20).Inset(5).At(anchor, 2, 2);
        Show(block);
        Assert.Equal(new Rect(x, y, 40, 20), PlaceOf(block));
    }

    [Fact]
    public void A_grid_closes_up_round_hidden_cells_and_a_floating_badge_does_not_enlarge_it()
    {
        Widget[] cells = [Block(10, 10), Block(10, 10).Hidden(), Block(10, 10), Block(10, 10)];
        var badge = Block(50, 50).Floating().At(Anchor.TopRight);
        var grid = new Grid(columns: 2, gap: 2, [.. cells, badge]).At(Anchor.TopLeft);
        Show(grid);
        // Two cells of 10 and a gap of 2 make 22 each way. The hidden cell takes no place, so the
        // third one moves up to its column at 12.
        Assert.Equal(new Vector2(22, 22), grid.Size);
        Assert.Equal(new Vector2(12, 0), PlaceOf(cells[2]).Min);
        Assert.Equal(new Vector2(0, 12), PlaceOf(cells[3]).Min);
        Assert.Equal(22, PlaceOf(badge).MaxX);
    }

    [Fact]
    public void A_dialog_grows_with_the_text_that_wraps_beside_its_icon()
    {
        var text = new Label("Short").Wrapped();
        var below = Block(10, 10);
        var dialog = new Column(new Row(gap: 4, Block(16, 8), text.Grow()), below).Wide(100).Centered();
        Show(dialog);
        // The text is a single line, as high as the row, with the block of 10 under it.
        Assert.Equal(Font.LineHeight + 10, dialog.Size.Y);

        text.Text = "A question that is far too long for one line of this dialog";
        Run.Frames();
        // Of the width of 100 the icon takes 16 and the gap 4, which leaves 80 to wrap in.
        Assert.Equal(new Vector2(80, text.MeasureText(text.Text, 80).Y), text.Size);
        Assert.True(text.Size.Y >= 3 * Font.LineHeight);
        Assert.Equal(PlaceOf(text).MaxY, PlaceOf(below).Y);
    }

    [Theory]
    [InlineData(1280, 720, 2)]
    [InlineData(1920, 1080, 3)]
    [InlineData(1366, 768, 2)]
    [InlineData(800, 600, 1)]
    [InlineData(1024, 768, 1.5)]
    [InlineData(2400, 1080, 3)]
    [InlineData(1080, 2400, 1.5)]
    [InlineData(480, 320, 0.75)]
    public void A_resized_window_is_filled_and_always_holds_the_reference_size(int width, int height, float scale)
    {
        var root = new Stack();
        Show(root);
        Run.Host.Display.Size = new Resolution(width, height);
        Run.Frames();
        // The tighter side decides and the scale is rounded down to a step: 1024 x 768 would allow
        // 1.6 and 2.13 and gets 1.5.
        Assert.Equal(scale, Gui.Scale);
        Assert.True(root.Size is { X: >= 640, Y: >= 360 });
        // Whole interface pixels may not fill the window exactly, so up to one of them may be
        // missing.
        Assert.True(Vector2.Distance(root.ScreenRect.Max, new Vector2(width, height)) <= scale);
    }

    [Fact]
    public void A_popup_that_follows_the_pointer_can_be_kept_on_the_screen()
    {
        var tip = Block(40, 20);
        Show(new Stack(tip));
        // The tip is 80 screen pixels wide, so around 1276 it reaches 1316, past the edge at 1280.
        // Keeping it inside moves it to 640 - 40 = 600 and leaves its height alone.
        tip.CenterOn(new Vector2(1276, 100));
        Assert.Equal(new Vector2(1276, 100), Middle(tip));
        tip.KeepInsideParent();
        Assert.Equal(new Rect(600, 40, 40, 20), PlaceOf(tip));
    }
}
