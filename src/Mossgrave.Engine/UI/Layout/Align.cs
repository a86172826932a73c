namespace Mossgrave.Engine.UI;

/// <summary>Where a widget lies, along one axis, in the room that its parent gives it.</summary>
public enum Align
{
    /// <summary>Stretch; but a widget of fixed size, or a plain picture, is centred.</summary>
    Auto,
    Start,
    Center,
    End,
    Stretch,
}
