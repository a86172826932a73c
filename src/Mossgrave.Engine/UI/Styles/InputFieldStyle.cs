namespace Mossgrave.Engine.UI;

/// <param name="Frame">Its pressed sprite is shown while the field has the keyboard.</param>
/// <param name="Text">Also the colour of the caret.</param>
public sealed record InputFieldStyle(StateSprites Frame, Color Text, Color Placeholder, Color Selection)
{
    public Insets Padding { get; init; }
}
