/*
 * Turns the display's safe area into padding in interface units, and works it out again while
 * drawing if the area or the resolution has changed.
 */
namespace Mossgrave.Client;

/// <summary>Fills the screen and keeps its children clear of notches and rounded corners.</summary>
public sealed class SafeAreaContainer : Stack
{
    private (Rect SafeArea, Resolution Screen) lastApplied;

    public SafeAreaContainer(params IEnumerable<Widget> children) : base(children) => ApplySafeArea();

    private static (Rect SafeArea, Resolution Screen) screenNow => (Machine.Display.SafeArea, Machine.Display.Size);

    public void ApplySafeArea()
    {
        var (safe, screen) = lastApplied = screenNow;
        Padding = new Insets(units(safe.X), units(safe.Y), units(screen.Width - safe.MaxX), units(screen.Height - safe.MaxY));
    }

    protected override void Draw(DrawList list)
    {
        if (screenNow != lastApplied) ApplySafeArea();
    }

    /// <summary>
    /// Rounds up so that the padding covers the whole inset: 50 pixels at a scale of 3 become 17
    /// units.
    /// </summary>
    private static float units(float pixels) => MathF.Ceiling(Math.Max(pixels, 0) / Gui.Scale);
}
