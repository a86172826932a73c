namespace Mossgrave.Client;

/// <summary>A row of the chat's list. A click on it starts a whisper to whoever wrote the line.</summary>
public sealed class ChatEntryCell : Button
{
    public readonly Label chatText;
    public ChatEntry? chatEntry;

    public ChatEntryCell(Label chatText) : base(ButtonStyle.Bare, null, chatText)
    {
        this.chatText = chatText;
        Clicked += clicked;
    }

    public void SetData(ChatEntry entry) => (chatEntry, chatText.Text, chatText.Color) = (entry, entry.text, entry.color);

    public void clicked()
    {
        if (chatEntry is { isOwn: false, username: { Length: > 0 } username }) ChatUI.ui.whisperPlayer(username, false);
    }
}
