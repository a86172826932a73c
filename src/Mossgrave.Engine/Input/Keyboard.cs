namespace Mossgrave.Engine.Input;

/// <summary>The keys as they are in this frame, but for the presses that the interface has used.</summary>
public static class Keyboard
{
    public static KeyModifiers Modifiers => InputQueue.Current.Modifiers;

    /// <summary>The arrows and W, A, S, D as -1, 0 or 1 on each axis, y up.</summary>
    public static Vector2 Axes => new(
        Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    public static bool IsDown(Key key) => InputQueue.Current.Keys.IsDown((int)key);

    /// <summary>A press that the interface acted on, such as the Escape that left a field, is not the game's.</summary>
    public static bool WasPressed(Key key) =>
        InputQueue.Current.Keys.WasPressed((int)key) && !InputQueue.Current.Keys.WasUsed((int)key);

    public static bool WasReleased(Key key) => InputQueue.Current.Keys.WasReleased((int)key);

    private static int Either(Key letter, Key arrow) => IsDown(letter) || IsDown(arrow) ? 1 : 0;
}
