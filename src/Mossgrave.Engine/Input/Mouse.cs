namespace Mossgrave.Engine.Input;

/// <summary>The mouse in this frame. On a touch screen the first finger stands in for it.</summary>
public static class Mouse
{
    /// <summary>Window pixels, y down.</summary>
    public static Vector2 Position => InputQueue.Current.PointerPosition;

    /// <summary>Notches of the wheel, positive away from the user.</summary>
    public static float Scroll => InputQueue.Current.Scroll;

    public static bool IsDown(MouseButton button = MouseButton.Left) => InputQueue.Current.Buttons.IsDown((int)button);

    public static bool WasPressed(MouseButton button = MouseButton.Left) => InputQueue.Current.Buttons.WasPressed((int)button);

    public static bool WasReleased(MouseButton button = MouseButton.Left) => InputQueue.Current.Buttons.WasReleased((int)button);
}
