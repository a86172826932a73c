/*
 * Picks one companion to answer each line heard in chat and has it reply after a short pause.
 * Other features register topics, each a word with an action, through AddTopic. Chat.Heard leads
 * to Listen, which chooses the speaker, and a World.After timer then calls Answer, which runs the
 * matching action or falls back to an offer of topics.
 */
namespace Mossgrave.Sandbox;

/// <summary>The named companions answer the player. A topic's word in the line makes one of them act on it.</summary>
public sealed class Conversation : Feature
{
    public const int PauseMilliseconds = 900;

    private static readonly Dictionary<string, string> Greetings = new()
    {
        ["Bryn"] = "Well met! Mind the wolves in the wood.",
        ["Isolde"] = "Good day. The moonleaf is in flower.",
        ["Tam"] = "Hi! I am new here too.",
        ["Marigold"] = "A new face! I shall put you in a song.",
        ["Corvin"] = "Hail. Keep out of the graveyard until you are stronger.",
    };

    private readonly Chat chat;
    /// <summary>
    /// Order matters: when a line holds several topic words, the topic registered earliest wins.
    /// </summary>
    private readonly OrderedDictionary<string, Func<Companion, string>> topics = [];
    private readonly HashSet<Companion> met = [];

    public Conversation(World world) : base(world)
    {
        chat = world.Feature<Chat>();
        chat.Heard += Listen;
    }

    public string Topics => string.Join(", ", topics.Keys);

    /// <param name="act">Does what the player asked of the companion, and returns what the companion says.</param>
    public void AddTopic(string word, Func<Companion, string> act) => topics[word] = act;

    private void Listen(Channel channel, string text, Avatar? partner)
    {
        var listeners = World.Feature<Companions>().Named.Where(companion => channel switch
        {
            Channel.Private => companion == partner,
            Channel.Party => companion.PartyId == Player.PartyId,
            Channel.Guild => companion.GuildId == Player.GuildId,
            _ => true,
        });
        // False sorts before true, so the descending order puts companions named in the line
        // first; distance decides among the rest. With no listeners there is no speaker and no
        // answer.
        Companion? speaker = listeners
            .OrderByDescending(companion => Mentions(text, companion.Name))
            .ThenBy(companion => Vector2.Distance(companion.Position, Player.Position))
            .FirstOrDefault();
        // Answer runs inside the timer, so a topic's action takes effect only after the pause.
        if (speaker is not null)
            World.After(PauseMilliseconds, () => chat.Say(speaker, channel, Answer(speaker, text)));
    }

    private string Answer(Companion speaker, string text)
    {
        if (topics.Keys.FirstOrDefault(word => Mentions(text, word)) is { } topic)
            return topics[topic](speaker);

        string offer = $"Ask me about: {Topics}.";
        // Add is true only the first time, so the greeting is given once per companion. Each named
        // companion needs an entry in Greetings, or the lookup throws.
        return met.Add(speaker) ? $"{Greetings[speaker.Name]} {offer}" : offer;
    }

    private static bool Mentions(string text, string word) => text.Contains(word, StringComparison.OrdinalIgnoreCase);
}
