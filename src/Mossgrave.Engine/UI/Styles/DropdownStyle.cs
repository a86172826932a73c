namespace Mossgrave.Engine.UI;

/// <param name="Button">The closed drop-down.</param>
/// <param name="Arrow">Shown at its right end.</param>
/// <param name="List">The panel behind the open list.</param>
/// <param name="Option">One line of the list; on for the chosen one.</param>
/// <param name="CreateLabel">Makes the label of the caption and of each option.</param>
public sealed record DropdownStyle(ButtonStyle Button, Sprite? Arrow, Sprite? List, ToggleStyle Option, Func<Label> CreateLabel)
{
    public ScrollBarStyle? ScrollBar { get; init; }

    public Insets ListPadding { get; init; }

    public float MaxListHeight { get; init; } = 140;
}
