using System.Runtime.InteropServices;

namespace Mossgrave.Engine.Input;

public static class Touches
{
    /// <summary>The fingers on the screen in this frame, oldest first.</summary>
    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(InputQueue.Current.Fingers);
}
