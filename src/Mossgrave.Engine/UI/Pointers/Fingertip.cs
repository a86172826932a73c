namespace Mossgrave.Engine.UI;

/// <summary>A finger hides the small button that it aims at, so a near miss counts as a hit.</summary>
internal static class Fingertip
{
    /// <summary>In interface pixels: how far a finger may miss, and the size from which a control needs no help.</summary>
    private const float Reach = 8, AmpleSize = 22;

    private const float RingGap = 2;
    private const int Directions = 8;

    /// <summary>
    /// The way from a touch to the nearest small button or toggle; zero if it is on a control, or none is near.
    /// </summary>
    public static Vector2 NudgeAt(Vector2 touch)
    {
        if (ControlOf(Gui.HitTest(touch)) is not null)
            return Vector2.Zero;

        for (float distance = RingGap; distance <= Reach; distance += RingGap)
        {
            for (int i = 0; i < Directions; i++)
            {
                var (y, x) = float.SinCos(float.Tau * i / Directions);
                var near = touch + new Vector2(x, y) * distance * Gui.Scale;
                if (ControlOf(Gui.HitTest(near)) is { } control && NeedsHelp(control))
                    return control.ScreenRect.Center - touch;
            }
        }
        return Vector2.Zero;
    }

    private static Control? ControlOf(Widget? widget) => widget is null or Control ? widget as Control : ControlOf(widget.Parent);

    private static bool NeedsHelp(Control control) =>
        control is Button or Toggle && control.IsInteractable
            && Math.Min(control.Bounds.Width, control.Bounds.Height) < AmpleSize;
}
