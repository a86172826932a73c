/*
 * Lays out the skin gallery at four screen sizes, takes a screenshot of each, and checks that the
 * shown controls lie wholly on the screen and that single-line labels fit their width.
 */
namespace Mossgrave.Client.Tests;

public sealed class SkinTests
{
    [Theory]
    [InlineData(1280, 720, "Toolkit")]
    [InlineData(1920, 1080, "Toolkit.1080")]
    [InlineData(1366, 768, "Toolkit.768")]
    [InlineData(800, 600, "Toolkit.600")]
    public void Every_control_of_the_gallery_is_on_the_screen_with_room_for_its_text(int width, int height, string picture)
    {
        using var play = Playtest.AtTitle();
        Machine.Display.SetMode(new Resolution(width, height), fullScreen: false);
        var gallery = Stage.Add(new SkinGallery());
        gallery.Show();
        // Every state of a button at once: a finger holds one down while the mouse hovers over another.
        play.Pull(play.Find("Blue"), 0, 0, finger: 0);
        play.Hover(play.Find("Red"));
        play.Screenshot(picture);

        var screen = new Rect(0, 0, width, height);
        var showing = gallery.Root.Tree().Where(widget => widget.IsShowing).ToList();
        // Cutting a rectangle to the screen changes it if any part sticks out, so equality means
        // that it lies wholly inside.
        Assert.All(showing.OfType<Control>(), control => Assert.Equal(control.ScreenRect, control.ScreenRect.Intersect(screen)));
        // Labels that wrap or end in an ellipsis may hold more text than one line has room for, so
        // they are left out.
        Assert.All(showing.OfType<Label>().Where(label => !label.Wrap && !label.Ellipsis),
            label => Assert.True(label.TextSize.X <= label.Size.X, label.Text));
    }
}
