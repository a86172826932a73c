/*
 * Takes the player's lines from two packet types into Hear, which either runs a slash command or
 * passes the text on. Relay and Whisper show the line to the client and then raise Heard, through
 * which other features can react. Outgoing lines are all built by SendLine, whether spoken by an
 * avatar or sent by the system. The command table is filled in the constructor, and its keys
 * include the slash.
 */
using Act = Mossgrave.Client.Entity.AnimatedActions;

namespace Mossgrave.Sandbox;

/// <summary>Relays what is said on every channel, and runs the slash commands that the client leaves to the server.</summary>
public sealed class Chat : Feature
{
    private const int ChannelColor = 0xFFFFFF;

    private readonly Dictionary<string, Action<string>> commands = new(StringComparer.OrdinalIgnoreCase);

    public Chat(World world) : base(world)
    {
        On(PacketType.CHAT_MESSAGE, Hear);
        On(PacketType.SOCIAL_CHAT_MESSAGE, Hear);
        commands["/help"] = _ => Help();
        commands["/whisper"] = Whisper;
        commands["/public"] = text => Relay(Channel.Public, text);
        commands["/shout"] = text => Relay(Channel.WorldShout, text);
        // Covers the whole numeric range between the two, so an action placed between them in the
        // enum becomes a command as well. An emote sharing a name with a command above would
        // replace it.
        for (Act act = Act.Angry; act <= Act.Wink; act++)
            AddEmote(act);
    }

    /// <summary>The player said something; on the private channel, to the given avatar.</summary>
    public event Action<Channel, string, Avatar?>? Heard;

    public void Say(Avatar speaker, Channel channel, string text) => SendLine(channel, speaker, $"{speaker.Name}: {text}");

    /// <summary>A line of the system's.</summary>
    public void Tell(string text) => SendLine(Channel.System, sender: null, text);

    public void Refuse(string reason) => Reply.No(reason).Send(World, UIType.CHAT);

    protected internal override void OnSpawn() =>
        SendLine(Channel.Info, sender: null, "Welcome to Mossgrave! Say hello to someone, or type /help.");

    /// <summary>
    /// Commands are looked up before the channel is considered, so they work on whichever one is
    /// selected. An unknown slash word is refused rather than spoken aloud. Party and guild lines
    /// need a membership.
    /// </summary>
    private void Hear(Request request)
    {
        var channel = (Channel)request.Short();
        string text = request.Text();
        var (word, rest) = FirstWordOf(text);
        if (commands.TryGetValue(word, out var command))
            command(rest);
        else if (word.StartsWith('/'))
            Refuse($"There is no command {word}. Try /help.");
        else if (channel == Channel.Party && Player.PartyId == Avatar.None)
            Refuse("You are not in a party.");
        else if (channel == Channel.Guild && Player.GuildId == Avatar.None)
            Refuse(Reply.NotInGuild.Text);
        else
            Relay(channel, text);
    }

    private void Relay(Channel channel, string text)
    {
        // Also covers commands given without text: "/shout" alone says nothing.
        if (string.IsNullOrWhiteSpace(text))
            return;

        // The player's own line goes out first, so replies from listeners to Heard appear below
        // it.
        Say(Player, channel, text);
        Heard?.Invoke(channel, text, null);
    }

    private void Whisper(string line)
    {
        // The name is the first word alone, so a name containing a space cannot be reached this
        // way.
        var (name, text) = FirstWordOf(line);
        if (string.IsNullOrWhiteSpace(text))
        {
            Tell("Usage: /whisper NAME MESSAGE");
        }
        else if (World.FindAvatar(name) is { } partner && partner != Player)
        {
            SendLine(Channel.Private, Player, $"to {partner.Name}: {text}");
            // Passing the partner tells listeners whom the line was for; Relay passes null.
            Heard?.Invoke(Channel.Private, text, partner);
        }
        else
        {
            Refuse($"Nobody else here is called {name}.");
        }
    }

    /// <summary>
    /// Each emote gets its own handler, which ignores whatever follows the command.
    /// </summary>
    private void AddEmote(Act emote) => commands[$"/{emote}"] = _ =>
    {
        if (Player.IsDead || Player.IsMounted)
            Refuse("You cannot do that now.");
        else
            Send(Player.Acting(emote));
    };

    private void Help()
    {
        Tell("/whisper, /public, /shout, /invite, /ginvite, /gkick, and emotes such as /dance. Tab changes the channel.");
        // Topics are fetched when help is asked for, so those that features add after this one was
        // built are listed too.
        Tell($"Ask anyone about: {World.Feature<Conversation>().Topics}.");
    }

    private void SendLine(Channel channel, Avatar? sender, string text)
    {
        // Party and guild lines carry one more field between the channel and the sender's id. A
        // line without a sender has id 0.
        var line = new Message(PacketType.CHAT_MESSAGE).Short((int)channel);
        if (channel == Channel.Party)
            line.Bool(sender is { IsPartyLeader: true });
        else if (channel == Channel.Guild)
            line.Byte(0); // the sender's rank, which the client does not show

        Send(line.Int(sender?.Id ?? 0).Color(ChannelColor).Text(text));
    }

    /// <summary>
    /// "/shout all hands" gives "/shout" and "all hands"; text without a space comes back whole,
    /// with an empty remainder.
    /// </summary>
    private static (string Word, string Remainder) FirstWordOf(string text) =>
        text.Split(' ', 2) is [var word, var rest] ? (word, rest) : (text, "");
}
