namespace Mossgrave.Engine.UI;

/// <summary>A control's picture in each state. A state without one falls back on <paramref name="Normal"/>.</summary>
public sealed record StateSprites(Sprite? Normal, Sprite? Hovered = null, Sprite? Pressed = null, Sprite? Disabled = null)
{
    public static StateSprites None { get; } = new(Normal: null);

    public Sprite? this[ControlState state] => state switch
    {
        ControlState.Hovered => Hovered,
        ControlState.Pressed => Pressed ?? Hovered,
        ControlState.Disabled => Disabled,
        _ => null,
    } ?? Normal;
}
