/*
 * Gives each interface test an engine of its own and the helpers to use it. A derived test passes
 * a widget tree to Show, aims a gesture at Middle or at another screen point, and reads the
 * outcome directly afterwards, as the gestures hand their events to Run.Input. Screen pixels are
 * used for input and ScreenRect, interface pixels for sizes and PlaceOf; Scale converts between
 * them.
 */
namespace Mossgrave.Engine.Tests.UI;

/// <summary>A running engine at 1280 x 720, plain styles, and gestures that enter at the input queue.</summary>
public abstract class InterfaceTest : IDisposable
{
    /// <summary>Screen pixels to an interface pixel.</summary>
    protected const float Scale = 2;

    protected static readonly ToggleStyle PlainToggle = new(StateSprites.None, StateSprites.None);
    protected static readonly ScrollBarStyle PlainBar = new(null, StateSprites.None, Thickness: 6);
    protected static readonly InputFieldStyle PlainField = new(StateSprites.None, Color.White, Color.White, Color.Black);

    /// <summary>
    /// Created before the constructor of a derived class runs, so that constructor may already call
    /// Show and Click.
    /// </summary>
    protected TestRun Run { get; } = new();

    public void Dispose() => Run.Dispose();

    protected static Image Block(float width, float height) => new Image(Color.White).Sized(width, height);

    protected static Button NewButton(Action? clicked = null) => new Button(ButtonStyle.Bare, clicked).Sized(60, 20);

    /// <summary>Where a widget is on the screen, in interface pixels.</summary>
    protected static Rect PlaceOf(Widget widget) => new(widget.ScreenRect.Min / Scale, widget.ScreenRect.Size / Scale);

    protected static Vector2 Middle(Widget widget) => widget.ScreenRect.Center;

    /// <summary>
    /// Runs frames before it returns, so the widgets have been laid out and can be aimed at.
    /// </summary>
    protected Canvas Show(Widget root, int order = 0)
    {
        var canvas = Stage.Add(new Canvas(root, order));
        Run.Frames();
        return canvas;
    }

    protected void Click(Widget widget) => Click(Middle(widget));

    protected void Click(Vector2 point, MouseButton button = MouseButton.Left) =>
        Run.Input(InputEvent.Down(point, button), InputEvent.Up(point, button));

    /// <summary>
    /// Press, halfway point and arrival are separate inputs, with the release following the arrival
    /// at once. Whether this is a drag or still a click depends on the distance: callers use one
    /// pixel for an unsteady click.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to, int pointer = InputEvent.MousePointer)
    {
        Run.Input(InputEvent.Down(from, pointer: pointer));
        Run.Input(InputEvent.Move((from + to) / 2, pointer));
        Run.Input(InputEvent.Move(to, pointer), InputEvent.Up(to, pointer: pointer));
    }

    /// <summary>Presses the keys together and lets them go.</summary>
    protected void Press(params Key[] keys) =>
        Run.Input([.. keys.Select(key => InputEvent.KeyDown(key)), .. keys.Select(InputEvent.KeyUp)]);

    protected void Type(string text) => Run.Input(InputEvent.Typed(text));
}
