namespace Mossgrave.Engine.Input;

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
