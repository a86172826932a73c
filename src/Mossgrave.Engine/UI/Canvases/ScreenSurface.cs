/*
 * Ties a widget tree to the screen, scaling interface pixels to screen pixels; without a canvas it
 * always shows.
 */
namespace Mossgrave.Engine.UI;

/// <summary>A surface that covers the screen.</summary>
internal class ScreenSurface(Canvas? canvas) : Surface
{
    public override bool IsShowing => canvas?.IsRunning ?? true;

    internal override Matrix3x2 ToScreenMatrix => Matrix3x2.CreateScale(Gui.Scale);

    protected override Vector2 Room => Gui.Size;

    /// <summary>
    /// Lays out first, so that the hit test meets current rectangles. At scale 3, screen x 300 is
    /// tested at 100.
    /// </summary>
    public Widget? Pick(Vector2 screen)
    {
        LayOut();
        return HitTest(screen / Gui.Scale);
    }

    public void DrawOnScreen(DrawList list)
    {
        list.PushTransform(ToScreenMatrix);
        DrawTree(list);
        list.Pop();
    }

    protected override Vector2 SizeFor(Vector2 desired) => Room;
}
