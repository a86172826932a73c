using System.Runtime.InteropServices;

namespace Mossgrave.Engine.Input;

/// <summary>The touch screen, for code that polls it.</summary>
public static class Touches
{
    /// <summary>The fingers on the screen in this frame, oldest first.</summary>
    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(InputQueue.Current.Fingers);
}
