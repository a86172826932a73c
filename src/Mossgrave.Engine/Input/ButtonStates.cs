namespace Mossgrave.Engine.Input;

/// <summary>Which of a set of keys or buttons are held, and which changed in this frame.</summary>
internal sealed class ButtonStates(int count)
{
    private readonly bool[] held = new bool[count], pressed = new bool[count], released = new bool[count], used = new bool[count];

    /// <summary>A press that ended within the frame still counts for that frame.</summary>
    public bool IsDown(int button) => held[button] || pressed[button];

    public bool IsHeld(int button) => held[button];

    public bool WasPressed(int button) => pressed[button];

    public bool WasReleased(int button) => released[button];

    /// <summary>Whether the interface has acted on this frame's press, which is then not the game's as well.</summary>
    public bool WasUsed(int button) => used[button];

    public void Use(int button) => used[button] = true;

    public void BeginFrame()
    {
        Array.Clear(pressed);
        Array.Clear(released);
        Array.Clear(used);
    }

    public void Set(int button, bool down)
    {
        if (held[button] == down) return;
        held[button] = down;
        (down ? pressed : released)[button] = true;
    }

    public void ReleaseAll()
    {
        for (int button = 0; button < count; button++) Set(button, false);
    }
}
