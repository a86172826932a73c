namespace Mossgrave.Engine.UI;

/// <summary>
/// The state of one mouse button or finger, as handed to a widget's callbacks. Positions are screen pixels, y down.
/// The object is reused: copy what you want to keep.
/// </summary>
public sealed class PointerEvent
{
    /// <summary>The finger, or <see cref="InputEvent.MousePointer"/>.</summary>
    public int Id { get; internal set; } = InputEvent.MousePointer;

    public bool IsTouch => Id != InputEvent.MousePointer;

    /// <summary>A finger counts as the left button.</summary>
    public MouseButton Button { get; internal init; }

    public bool IsPrimary => Button == MouseButton.Left;

    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Whether the button or finger is down. It goes up after the callbacks of its release.</summary>
    public bool IsDown { get; internal set; }

    /// <summary>1 for a single press, 2 for the second of a double click, and so on.</summary>
    public int ClickCount { get; internal set; }

    /// <summary>Notches of the wheel; positive is away from the user.</summary>
    public float Wheel { get; internal set; }

    /// <summary>The widget that accepted the drag, while there is one.</summary>
    public Widget? Dragged { get; internal set; }

    /// <summary>What is added to a finger's every position, because it came down just beside a small control.</summary>
    internal Vector2 Nudge { get; init; }

    /// <summary>The widget under the pointer when it went down.</summary>
    internal Widget? Pressed { get; set; }

    /// <summary>Whether <see cref="Pressed"/> was told of the press and is owed a release.</summary>
    internal bool OwesRelease { get; set; }

    internal bool DragOffered { get; set; }

    internal double PressedAt { get; set; }

    /// <summary>The widget under the pointer and all above it.</summary>
    internal List<Widget> Hovered { get; } = [];
}
