/*
 * Drains SDL's event queue into a list of engine events on each call to Read. Translate picks a
 * converter by event type, and a null from it means that the engine gets nothing for that event.
 * The places of fingers, the state of the posed finger and the click echoes outlast a call, so one
 * instance must see the events in order.
 */
using static SDL.SDL_EventType;

namespace Mossgrave.Engine.Sdl;

/// <summary>Turns SDL's events into the engine's, in their order.</summary>
internal sealed unsafe class SdlInput(SdlDisplay display, bool mouseIsFinger)
{
    private const int PosedFinger = 0;

    // SDL's finger ids are arbitrary; the engine's count from 0, so a finger is known by its place in this list.
    private readonly List<SDL_FingerID?> fingers = [];
    private readonly ClickEchoes echoes = new();
    private bool isPosedFingerDown;

    /// <summary>
    /// Stays true once set. A quit request yields no InputEvent, so this is how it shows.
    /// </summary>
    public bool WasAskedToQuit { get; private set; }

    public void Read(List<InputEvent> events)
    {
        SDL_Event raw;
        while (SDL_PollEvent(&raw))
        {
            if (raw.Type == SDL_EVENT_QUIT)
                WasAskedToQuit = true;
            else if (raw.Type is >= SDL_EVENT_WINDOW_FIRST and <= SDL_EVENT_WINDOW_LAST)
                display.Measure();

            // Not an else: losing focus is a window event too, so it is measured above and also
            // passed on.
            if (Translate(raw) is { } input)
                events.Add(input);
        }
    }

    private InputEvent? Translate(in SDL_Event raw) => raw.Type switch
    {
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP => FromKey(raw.key),
        SDL_EVENT_TEXT_INPUT => InputEvent.Typed(raw.text.GetText() ?? ""),
        SDL_EVENT_MOUSE_MOTION => FromMouse(InputEvent.Move(InPixels(raw.motion.x, raw.motion.y))),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => FromButton(raw.button),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(InPixels(raw.wheel.mouse_x, raw.wheel.mouse_y), raw.wheel.y),
        SDL_EVENT_FINGER_DOWN => FromFinger(InputKind.PointerDown, raw.tfinger),
        SDL_EVENT_FINGER_MOTION => FromFinger(InputKind.PointerMove, raw.tfinger),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => FromFinger(InputKind.PointerUp, raw.tfinger),
        SDL_EVENT_WINDOW_FOCUS_LOST => InputEvent.FocusLost(),
        _ => null,
    };

    private static InputEvent? FromKey(in SDL_KeyboardEvent raw) => SdlKeys.ToKey(raw.key) switch
    {
        Key.None => null,
        var key => raw.down ? InputEvent.KeyDown(key, raw.repeat) : InputEvent.KeyUp(key),
    };

    private InputEvent? FromButton(in SDL_MouseButtonEvent raw)
    {
        MouseButton? known = raw.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        if (known is not { } button)
            return null;

        var position = InPixels(raw.x, raw.y);
        var input = raw.down ? InputEvent.Down(position, button) : InputEvent.Up(position, button);
        // SDL counts nanoseconds and a tick is 100 of them: 1,500,000 become 15,000 ticks, or 1.5
        // ms.
        var time = TimeSpan.FromTicks((long)raw.timestamp / TimeSpan.NanosecondsPerTick);
        // Echoes are sought before FromMouse, so the filter also sees the buttons that a posed
        // finger would drop.
        return echoes.IsEcho(input, time) ? null : FromMouse(input);
    }

    private InputEvent? FromMouse(InputEvent input)
    {
        if (!mouseIsFinger)
            return input;

        // A finger has one button and cannot hover.
        if (input.Button != MouseButton.Left || (input.Kind == InputKind.PointerMove && !isPosedFingerDown))
            return null;

        isPosedFingerDown = input.Kind != InputKind.PointerUp;
        return input with { Pointer = PosedFinger };
    }

    private InputEvent? FromFinger(InputKind kind, in SDL_TouchFingerEvent raw)
    {
        // A lifted finger leaves a null that the next one takes. With A at 0 and B at 1, lifting A
        // frees 0, B stays 1 and a new finger C becomes 0.
        if (kind == InputKind.PointerDown && !fingers.Contains(null))
            fingers.Add(null);

        // A move or lift of a finger that has no place is dropped.
        var place = fingers.IndexOf(kind == InputKind.PointerDown ? null : raw.fingerID);
        if (place < 0)
            return null;

        fingers[place] = kind == InputKind.PointerUp ? null : raw.fingerID;
        // SDL gives finger positions as fractions of the window, so they scale by its size and not
        // by PixelsPerPoint.
        return new InputEvent(kind) { Pointer = place, Position = new Vector2(raw.x, raw.y) * display.Size.ToVector() };
    }

    private Vector2 InPixels(float x, float y) => new Vector2(x, y) * display.PixelsPerPoint;
}
