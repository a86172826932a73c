namespace Mossgrave.Engine.Input;

/// <summary>The mouse buttons that the engine tells apart.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}
