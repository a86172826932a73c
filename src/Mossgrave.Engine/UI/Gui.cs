namespace Mossgrave.Engine.UI;

/// <summary>What is true of the interface as a whole.</summary>
public static class Gui
{
    /// <summary>How far a pressed pointer must move to start a drag, in interface pixels.</summary>
    public const float DragThreshold = 3;

    /// <summary>Every window fits in this many interface pixels; the screen shows at least as many.</summary>
    public static Vector2 ReferenceSize => new(640, 360);

    /// <summary>Screen pixels to an interface pixel.</summary>
    public static float Scale => ScaleFor(Machine.Display.Size);

    /// <summary>The screen in interface pixels.</summary>
    public static Vector2 Size => Vector2.Round(new Vector2(Machine.Display.Size.Width, Machine.Display.Size.Height) / Scale);

    /// <summary>The widget last pressed or selected from code. An input field has the keyboard while it is this.</summary>
    public static Widget? Selected
    {
        get => System.Focus.Selected;
        set => System.Focus.Select(value);
    }

    /// <summary>
    /// Whether the keyboard belongs to an input field. It stays true through the frame in which editing ends, so the
    /// key that ended it is not taken for a hot key as well.
    /// </summary>
    public static bool IsTyping => System.Focus.IsTyping;

    /// <summary>
    /// Whether the mouse, or the first finger, is the interface's in this frame: it is over a widget, holds one, or has
    /// just clicked one, even one that the click closed.
    /// </summary>
    public static bool IsPointerOver => System.Pointers.HasMouse;

    /// <summary>The enabled screen canvases, from the bottom up.</summary>
    public static IReadOnlyList<Canvas> Canvases => System.Canvases;

    /// <summary>The open list of a drop-down, which lies above every canvas.</summary>
    public static Widget? Popup => System.Popups.Content;

    /// <summary>Every widget that is showing in screen space, from the bottom up.</summary>
    public static IEnumerable<Widget> ShowingWidgets =>
        Canvases.Select(canvas => canvas.Root).Append(Popup).SelectMany(root => root?.Tree() ?? [])
            .Where(widget => widget.IsShowing);

    internal static GuiSystem System => Runtime.Service<GuiSystem>();

    /// <summary>
    /// Keeps world canvases from showing behind a widget while it is showing, so that what it says stays readable through
    /// a see-through backing. A world canvas that would touch it is left out whole rather than cut.
    /// </summary>
    public static void KeepClearOfTheWorld(Widget widget) => System.Sheltered.Add(widget);

    /// <summary>The topmost widget that catches the pointer at a point of the screen.</summary>
    public static Widget? HitTest(Vector2 screen) => System.HitTest(screen);

    /// <summary>
    /// The greatest whole number at which the reference size fits, since only then are all pixels alike. Just short of
    /// 2 that would halve the interface, so 1.5 is allowed too.
    /// </summary>
    public static float ScaleFor(Resolution screen)
    {
        const float Smallest = 0.1f, Between = 1.5f;
        float fit = Math.Min(screen.Width / ReferenceSize.X, screen.Height / ReferenceSize.Y);
        return fit switch
        {
            < 1 => Math.Max(fit, Smallest),
            >= Between and < 2 => Between,
            _ => MathF.Floor(fit),
        };
    }
}
