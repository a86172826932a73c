namespace Mossgrave.Client;

/// <summary>A slash word that the client handles itself. Every other one goes to the server as chat.</summary>
public class ChatCommand
{
    public static readonly Dictionary<string, ChatCommand> commands = [];
    public static readonly List<string> commandsList = [];

    /// <summary>The class's name is the word: <see cref="InviteCommand"/> is "/invite".</summary>
    protected string word => "/" + GetType().Name.Replace("Command", "").ToLowerInvariant();

    public static void setupCommands()
    {
        commandsList.Clear();
        foreach (var command in (ChatCommand[])[new GInviteCommand(), new GKickCommand(), new InviteCommand()])
        {
            commandsList.Add(command.word);
            commands[command.word] = command;
        }
    }

    /// <param name="args">The line split at every space; the word itself comes first.</param>
    public virtual void run(string message, string[] args) { }

    /// <summary>Further words for the same command.</summary>
    public virtual string[] commandVariations() => [];

    /// <summary>Sends a request about the character whose name follows the word, or says why it cannot.</summary>
    protected void sendForName(string[] args, Func<string, Packet> request)
    {
        if (args is not [_, var name, ..]) tell($"Usage: {word} <character name>", Color.White);
        else if (name != "" && name.All(char.IsAsciiLetter)) Network.send(request(name));
        else tell("Invalid character name", Color.Red);
    }

    private static void tell(string text, Color color) => ChatUI.ui.AddLineFromNet(ChatUI.Channel.System, 0, text, color);
}
