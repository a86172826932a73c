namespace Mossgrave.Client;

/// <summary>A send target in the chat's drop-down, in the colour of its channel.</summary>
public sealed class ChatDropdownLabel : Label
{
    public ChatDropdownLabel() => Effect = TextEffect.Shadow;

    public void takeChannelColor() => Color = ChatUI.ui.getChannelColor(Text);
}
