namespace Mossgrave.Engine.UI;

/// <summary>Which of a style's looks a control shows.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
