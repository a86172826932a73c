namespace Mossgrave.Engine.Input;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputKind
{
    KeyDown,
    KeyUp,
    Text,
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,

    /// <summary>The window lost the keyboard; everything held counts as released.</summary>
    FocusLost,
}
