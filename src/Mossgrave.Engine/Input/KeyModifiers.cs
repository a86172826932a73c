namespace Mossgrave.Engine.Input;

/// <summary>The modifier keys that are held, whichever side they are on.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The key of shortcuts: Control, or Command on a Mac.</summary>
    Control = 2,
    Alt = 4,
}
