/*
 * Turns the host's raw events into one frame's input. Read first drops what belonged to the last
 * frame, then takes the new events and applies them one by one to the key, button, finger and
 * pointer state. Keyboard, Mouse and Touches read that state through Current, so they see it as it
 * stands after the frame's last event.
 */
using System.Runtime.InteropServices;

namespace Mossgrave.Engine.Input;

/// <summary>This frame's events in their order, and the state of the devices after them.</summary>
public sealed class InputQueue
{
    private readonly List<InputEvent> events = [];

    /// <summary>
    /// A view of the list's own storage, which the next Read clears and refills, so don't keep it
    /// beyond the frame.
    /// </summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(Current.events);

    internal static InputQueue Current => Runtime.Service<InputQueue>();

    internal ButtonStates Keys { get; } = new(Enum.GetValues<Key>().Length);

    internal ButtonStates Buttons { get; } = new(Enum.GetValues<MouseButton>().Length);

    internal List<Touch> Fingers { get; } = [];

    internal Vector2 PointerPosition { get; private set; }

    internal float Scroll { get; private set; }

    /// <summary>
    /// Command counts as Control, so a shortcut needs one test on either kind of keyboard.
    /// </summary>
    internal KeyModifiers Modifiers =>
        Either(Key.LeftShift, Key.RightShift, KeyModifiers.Shift)
        | Either(Key.LeftControl, Key.RightControl, KeyModifiers.Control)
        | Either(Key.LeftCommand, Key.RightCommand, KeyModifiers.Control)
        | Either(Key.LeftAlt, Key.RightAlt, KeyModifiers.Alt);

    internal void Read(IHost host)
    {
        ForgetLastFrame();
        host.ReadInput(events);
        for (int i = 0; i < events.Count; i++)
        {
            // Applied before stamping, so each event carries the modifiers as of its own moment:
            // pressing Shift, then A, then releasing Shift marks only the first two.
            Apply(events[i]);
            events[i] = events[i] with { Modifiers = Modifiers };
        }
    }

    private void ForgetLastFrame()
    {
        events.Clear();
        Keys.BeginFrame();
        Buttons.BeginFrame();
        Scroll = 0;
        // An ended finger stays listed for the frame in which it ended and goes here. Counting
        // down keeps RemoveAt from skipping an entry.
        for (int i = Fingers.Count - 1; i >= 0; i--)
        {
            if (Fingers[i].Ended) Fingers.RemoveAt(i);
            else Fingers[i] = Fingers[i] with { Began = false };
        }
    }

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.KeyDown or InputKind.KeyUp:
                Keys.Set((int)input.Key, input.Kind == InputKind.KeyDown);
                break;
            case InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp:
                // Only the oldest finger still down acts as the mouse. With two down, the second
                // gets 1 and leaves the pointer alone until the first lifts.
                if (!input.IsTouch || TrackFinger(input) == 0) MovePointer(input);
                break;
            case InputKind.Wheel:
                Scroll += input.Scroll.Y;
                break;
            case InputKind.FocusLost:
                Keys.ReleaseAll();
                Buttons.ReleaseAll();
                for (int i = 0; i < Fingers.Count; i++) Fingers[i] = Fingers[i] with { Ended = true };
                break;
        }
    }

    private void MovePointer(InputEvent input)
    {
        PointerPosition = input.Position;
        if (input.Kind != InputKind.PointerMove) Buttons.Set((int)input.Button, input.Kind == InputKind.PointerDown);
    }

    /// <returns>How many fingers that came before this one are still down; -1 for a finger that never came down.</returns>
    private int TrackFinger(InputEvent input)
    {
        if (input.Kind == InputKind.PointerDown) Fingers.Add(new Touch(input.Pointer, input.Position, Began: true, Ended: false));

        int earlier = 0;
        for (int i = 0; i < Fingers.Count; i++)
        {
            // Skipping ended fingers lets an id that is reused within the frame reach its new
            // entry.
            if (Fingers[i].Ended) continue;
            if (Fingers[i].Id == input.Pointer)
            {
                Fingers[i] = Fingers[i] with { Position = input.Position, Ended = input.Kind == InputKind.PointerUp };
                return earlier;
            }
            earlier++;
        }
        return -1;
    }

    private KeyModifiers Either(Key left, Key right, KeyModifiers modifier) =>
        Keys.IsHeld((int)left) || Keys.IsHeld((int)right) ? modifier : KeyModifiers.None;
}
