namespace Mossgrave.Client.Tests;

/// <summary>Talking, and meeting the companions.</summary>
public static class ChatSteps
{
    /// <summary>The lines in the chat's list, as they read.</summary>
    public static List<string> ChatLines => [.. ChatUI.ui.currentChatEntries.Select(entry => Markup.Strip(entry.text))];

    public static void Say(this Playtest play, string text)
    {
        if (play.Host.Device.IsPhone) play.Click(ChatUI.ui.input);
        else if (!ChatUI.ui.isInFocus) play.Press(Key.Enter);
        play.Type(text);
        play.Press(Key.Enter);
        play.Settle();
    }

    public static void ReadsInChat(this Playtest play, string text) =>
        play.Until(() => ChatLines.Exists(line => line.Contains(text)), what: $"the chat says \"{text}\"");

    public static Companion Companion(this Playtest play, string name) => play.World.Feature<Companions>()[name];

    /// <summary>Has a companion stand still near the player.</summary>
    public static Companion Summon(this Playtest play, string name, float x = 40, float y = 0)
    {
        Companion companion = play.Companion(name);
        companion.StandAt(play.Hero.Position + new Vector2(x, y));
        play.Settle();
        return companion;
    }

    public static void OpenProfileOf(this Playtest play, Avatar avatar)
    {
        play.ClickWorld(avatar.Position);
        play.Click("Inspect");
        play.Settle();
    }
}
