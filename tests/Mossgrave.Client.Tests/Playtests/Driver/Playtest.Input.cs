namespace Mossgrave.Client.Tests;

// Everything enters at the input queue, so a covered, hidden or unwired control fails the test.
public sealed partial class Playtest
{
    private const int DragFrames = 8;

    /// <summary>The mouse, or on a phone the first finger.</summary>
    public int PointerId => Host.Device.IsPhone ? 0 : InputEvent.MousePointer;

    /// <summary>The labels on the screen, from the bottom up.</summary>
    private static IEnumerable<Label> Labels => Gui.ShowingWidgets.OfType<Label>();

    /// <summary>Runs one frame with these events in it.</summary>
    public void Input(params InputEvent[] events)
    {
        foreach (InputEvent input in events) Host.Inject(input);
        Frames();
    }

    public void Press(Key key)
    {
        Input(InputEvent.KeyDown(key));
        Input(InputEvent.KeyUp(key));
    }

    public void Hold(float seconds, params Key[] keys)
    {
        foreach (Key key in keys) Host.Inject(InputEvent.KeyDown(key));
        Seconds(seconds);
        Input([.. keys.Select(InputEvent.KeyUp)]);
    }

    /// <summary>As a keyboard does it: a letter is a key press too, which must not set off a hot key.</summary>
    public void Type(string text)
    {
        foreach (char typed in text)
        {
            string name = char.IsAsciiDigit(typed) ? "Digit" + typed
                : typed == ' ' ? nameof(Key.Space)
                : char.ToUpperInvariant(typed).ToString();
            Key key = Enum.TryParse(name, out Key known) ? known : Key.None;
            Input(InputEvent.KeyDown(key), InputEvent.Typed(typed.ToString()), InputEvent.KeyUp(key));
        }
    }

    /// <summary>Clicks a field and replaces its text.</summary>
    public void Fill(InputField field, string text)
    {
        Click(field);
        Input(
            InputEvent.KeyDown(Key.LeftControl), InputEvent.KeyDown(Key.A), InputEvent.KeyUp(Key.A),
            InputEvent.KeyUp(Key.LeftControl));
        Press(Key.Backspace);
        Type(text);
    }

    public void Hover(Vector2 point)
    {
        Input(InputEvent.Move(point, PointerId));
        Frames();
    }

    public void Hover(Widget widget) => Hover(PointOn(widget));

    public void Click(Vector2 point, MouseButton button = MouseButton.Left)
    {
        Hover(point);
        Input(InputEvent.Down(point, button, PointerId));
        Input(InputEvent.Up(point, button, PointerId));
        Frames();
    }

    public void Click(Widget widget, MouseButton button = MouseButton.Left) => Click(PointOn(widget), button);

    /// <summary>Clicks the topmost label with this text, or widget with this name.</summary>
    public void Click(string text, MouseButton button = MouseButton.Left) => Click(Find(text), button);

    public void Click(string text, int times)
    {
        for (int i = 0; i < times; i++) Click(text);
    }

    /// <summary>Clicks through the captions, letting the server answer each.</summary>
    public void Choose(params string[] captions)
    {
        foreach (string caption in captions)
        {
            Click(caption);
            Settle();
        }
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Hover(from);
        Input(InputEvent.Down(from, pointer: PointerId));
        for (int frame = 1; frame <= DragFrames; frame++)
            Input(InputEvent.Move(Vector2.Lerp(from, to, frame / (float)DragFrames), PointerId));
        Input(InputEvent.Up(to, pointer: PointerId));
        Frames();
    }

    public void Drag(Widget from, Widget to) => Drag(PointOn(from), PointOn(to));

    /// <summary>Puts a finger on the middle of a control and slides it by so many interface pixels, y down.</summary>
    public Vector2 Pull(Widget control, float x, float y, int finger)
    {
        Vector2 from = PointOn(control), to = from + new Vector2(x, y) * Gui.Scale;
        Input(InputEvent.Down(from, pointer: finger));
        Input(InputEvent.Move(to, finger));
        return to;
    }

    public void Lift(Vector2 point, int finger)
    {
        Input(InputEvent.Move(point, finger), InputEvent.Up(point, pointer: finger));
        Settle();
    }

    /// <param name="notches">Positive scrolls up.</param>
    public void Scroll(Widget widget, float notches)
    {
        Hover(widget);
        Input(InputEvent.Wheel(PointOn(widget), notches));
        Frames();
    }

    /// <summary>Opens the menu, unless it is open, and clicks through the captions.</summary>
    public void OpenFromMenu(params string[] captions)
    {
        if (!MainUI.ui.isOpen) Press(Key.Escape);
        Choose(captions);
    }

    public Widget Find(string text) =>
        Gui.ShowingWidgets.LastOrDefault(widget => widget.Name == text || (widget is Label label && Plain(label) == text))
        ?? throw new InvalidOperationException(
            $"\"{text}\" is not on the screen, which says: {string.Join(" | ", Labels.Select(Plain))}");

    /// <summary>Whether some label on the screen contains the text.</summary>
    public bool Sees(string text) => Labels.Any(label => Plain(label).Contains(text, StringComparison.Ordinal));

    public bool Heard(string soundEvent) => heard.Contains(soundEvent);

    /// <summary>The middle of a widget, which must be on the screen and not covered by anything but its own family.</summary>
    public Vector2 PointOn(Widget widget)
    {
        Assert.True(widget.IsShowing, $"{widget} is not showing.");
        Vector2 point = widget.ScreenRect.Center;
        Assert.True(new Rect(Vector2.Zero, Host.Display.Size.ToVector()).Contains(point), $"{widget} is off the screen.");

        Widget? hit = Gui.HitTest(point);
        Assert.True(hit is null || widget.Contains(hit) || hit.Contains(widget), $"{widget} is covered by {hit}.");
        return point;
    }

    private static string Plain(Label label) => label.Rich ? Markup.Strip(label.Text) : label.Text;
}
