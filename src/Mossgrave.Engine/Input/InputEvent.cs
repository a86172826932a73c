namespace Mossgrave.Engine.Input;

/// <summary>One thing that the user did. Positions are window pixels, y down.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary>The <see cref="Pointer"/> of the mouse; fingers count from 0.</summary>
    public const int MousePointer = -1;

    public Key Key { get; init; }

    /// <summary>A held key repeating.</summary>
    public bool IsRepeat { get; init; }

    /// <summary>What was held when it happened; the input queue fills this in.</summary>
    public KeyModifiers Modifiers { get; init; }

    public string Text { get; init; } = "";

    public int Pointer { get; init; } = MousePointer;

    public MouseButton Button { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>Notches of the wheel; y is positive away from the user.</summary>
    public Vector2 Scroll { get; init; }

    public bool IsTouch => Pointer != MousePointer;

    public static InputEvent KeyDown(Key key, bool isRepeat = false) => new(InputKind.KeyDown) { Key = key, IsRepeat = isRepeat };

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputKind.Text) { Text = text };

    public static InputEvent Move(Vector2 position, int pointer = MousePointer) =>
        new(InputKind.PointerMove) { Position = position, Pointer = pointer };

    public static InputEvent Down(Vector2 position, MouseButton button = MouseButton.Left, int pointer = MousePointer) =>
        new(InputKind.PointerDown) { Position = position, Button = button, Pointer = pointer };

    public static InputEvent Up(Vector2 position, MouseButton button = MouseButton.Left, int pointer = MousePointer) =>
        new(InputKind.PointerUp) { Position = position, Button = button, Pointer = pointer };

    public static InputEvent Wheel(Vector2 position, float notches) =>
        new(InputKind.Wheel) { Position = position, Scroll = new(0, notches) };

    public static InputEvent FocusLost() => new(InputKind.FocusLost);
}
