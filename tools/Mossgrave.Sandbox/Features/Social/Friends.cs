/*
 * Keeps the list of friend ids and answers the client's friend packets. A request from the player,
 * by id or by name, goes through Add to Ask, which refuses with a reason or befriends at once. A
 * companion's own request starts in AskedBy, which remembers the asker until Answer accepts or
 * drops it, and an accepted one passes through the same checks in Ask.
 */
namespace Mossgrave.Sandbox;

/// <summary>The account's friends. Whoever is online accepts at once, and companions ask when they are spoken to.</summary>
public sealed class Friends : Feature
{
    private const int ById = 0, ByName = 1;

    private readonly Census census;
    private readonly List<int> friends;
    /// <summary>
    /// The companion whose request awaits an answer; a later asker replaces it.
    /// </summary>
    private int? askerId;

    public Friends(World world) : base(world)
    {
        census = world.Feature<Census>();
        // Skips the first stranger and takes the next eight, then adds Marigold, so the list
        // starts with at most nine ids.
        friends =
            [.. census.Strangers.Take(9).Skip(1).Select(stranger => stranger.Id), world.Feature<Companions>()["Marigold"].Id];
        On(PacketType.GET_FRIENDS, _ => SendList());
        On(PacketType.ADD_FRIEND, Add);
        world.Feature<Conversation>().AddTopic("friends", AskedBy);
    }

    public bool Has(int id) => friends.Contains(id);

    /// <summary>Has a companion ask for the player's friendship, and returns what the companion says.</summary>
    public string AskedBy(Companion companion)
    {
        if (Has(companion.Id))
            return "But we are friends already!";

        askerId = companion.Id;
        Send(new Message(PacketType.FRIEND_REQUEST).Int(companion.Id).Text($"{companion.Name} would like to be your friend."));
        return "I would like that.";
    }

    private void Add(Request request)
    {
        switch (request.Byte())
        {
            case ById: Ask(census.Find(request.Int())); break;
            case ByName: Ask(census.Find(request.Text())); break;
            // Any other kind byte is an answer to a companion's request: first the id, then
            // whether the player accepts.
            default: Answer(request.Int(), accepts: request.Bool()); break;
        }
    }

    private void Answer(int id, bool accepts)
    {
        if (accepts && id == askerId)
            Ask(census.Find(id));
        // Cleared whatever the answer, so a request can be accepted only once.
        askerId = null;
    }

    private void Ask(Resident? other)
    {
        // The null test must come first, since the later cases read other. The limit is 255
        // because SendList writes the count as one byte.
        Reply reply = other is null ? Reply.NoSuchPlayer
            : other.Id == Player.Id ? Reply.No("You are your own best friend already.")
            : Has(other.Id) ? Reply.No($"{other.Name} is already your friend.")
            : !other.IsOnline ? Reply.No($"{other.Name} is offline.")
            : friends.Count == byte.MaxValue ? Reply.No("Your friends list is full.")
            : Befriend(other);
        reply.SendWithChat(World, UIType.INVITE);
    }

    private Reply Befriend(Resident other)
    {
        friends.Add(other.Id);
        SendList();
        return Reply.Yes($"{other.Name} is now your friend.");
    }

    private void SendList()
    {
        // Ids that the census cannot resolve are dropped before counting, so the count matches the
        // entries that follow.
        List<Resident> known = [.. friends.Select(census.Find).OfType<Resident>()];
        Send(new Message(PacketType.FRIENDS_LIST).Byte(known.Count)
            .Each(known, (list, friend) => list.Int(friend.Id).Text(friend.Name).Byte(friend.Level).Byte(friend.WorldId)));
    }
}
