/*
 * Lets a playtest chat through the real input and read the result: Say types and sends a line, and
 * ReadsInChat waits until the list holds a text.
 */
namespace Mossgrave.Client.Tests;

/// <summary>Talking to other players, and looking at them.</summary>
internal static class ChatSteps
{
    /// <summary>The lines in the chat's list, as they read.</summary>
    public static List<string> ChatLines => [.. ChatUI.ui.currentChatEntries.Select(entry => Markup.Strip(entry.text))];

    extension(Playtest play)
    {
        public void Say(string text)
        {
            // Enter opens the input on a desktop but sends when it has the focus, so it is skipped
            // then.
            if (play.Host.Device.IsPhone) play.Click(ChatUI.ui.input);
            else if (!ChatUI.ui.isInFocus) play.Press(Key.Enter);
            play.Type(text);
            play.Press(Key.Enter);
            play.Settle();
        }

        public void ReadsInChat(string text) =>
            play.Until(() => ChatLines.Exists(line => line.Contains(text)), what: $"the chat says \"{text}\"");

        public void OpenProfileOf(Avatar avatar)
        {
            play.ClickWorld(avatar.Position);
            play.Click("Inspect");
            play.Settle();
        }
    }
}
