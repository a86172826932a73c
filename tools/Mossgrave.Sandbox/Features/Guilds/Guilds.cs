/*
 * Keeps the list of guilds and handles founding, joining, leaving and the sending of details.
 * Membership lives in each GuildBook, and Enrol and Strike copy the guild's id and name to the
 * avatar, so changes of membership should go through them. The constructor founds the Wardens,
 * whom the player can join through a companion's invitation. GuildAffairs builds on these methods
 * for what members do later.
 */
namespace Mossgrave.Sandbox;

/// <summary>The guilds there are, their details, and the player's ways into and out of one.</summary>
public sealed class Guilds : Feature
{
    private const int WardenStrangers = 14;

    private readonly Census census;
    private readonly List<GuildBook> books = [];
    /// <summary>
    /// Set by InviteFrom and used up by the next answer, so an acceptance without an invitation has
    /// no effect.
    /// </summary>
    private bool isInvited;

    public Guilds(World world) : base(world)
    {
        // Must come before FoundWardens, which takes strangers from the census.
        census = world.Feature<Census>();
        Wardens = FoundWardens();
        On(PacketType.GET_GUILD_DETAILS, request => SendDetails((Guild.Details)request.Short(), request.Int()));
        On(PacketType.GUILD_INVITE_RESPONSE, request => Answer(request.Int(), accepts: request.Bool()));
        On(PacketType.CREATE_GUILD, request => Found(request.Text()).Send(World, UIType.CREATE_GUILD));
        On(PacketType.LEAVE_GUILD, request => Leave(disbands: request.Bool()).Send(World, UIType.CHAT));
        world.Feature<Conversation>().AddTopic("guild", InviteFrom);
    }

    /// <summary>The companions' guild, which the player joins as an officer so that there is something to do in it.</summary>
    public GuildBook Wardens { get; }

    public GuildBook? Own => Of(Player.Id);

    /// <summary>
    /// Finds the first guild with this member, or null. Callers check it before enrolling someone,
    /// which keeps a character in one guild at a time.
    /// </summary>
    public GuildBook? Of(int characterId) => books.Find(book => book.Members.ContainsKey(characterId));

    /// <summary>Has a companion invite the player to the Wardens, and returns what the companion says.</summary>
    public string InviteFrom(Companion companion)
    {
        if (Own is { } own)
            return $"Long live {own.Name}!";

        isInvited = true;
        Send(new Message(PacketType.GUILD_INVITE).Int(Wardens.Id).Text($"{companion.Name} invites you to join {Wardens.Name}."));
        return $"The {Wardens.Name} are short of officers. Or found a guild of your own, in the menu.";
    }

    /// <summary>
    /// Enrolling a member again only overwrites the rank. The book is changed even when the
    /// character has no avatar in the world.
    /// </summary>
    public void Enrol(GuildBook book, int characterId, int rank)
    {
        book.Members[characterId] = rank;
        if (World.FindAvatar(characterId) is { } avatar)
            (avatar.GuildId, avatar.GuildName) = (book.Id, book.Name);
    }

    /// <summary>
    /// The counterpart of Enrol: it clears the avatar's guild as well, if there is an avatar.
    /// </summary>
    public void Strike(GuildBook book, int characterId)
    {
        book.Members.Remove(characterId);
        if (World.FindAvatar(characterId) is { } avatar)
            (avatar.GuildId, avatar.GuildName) = (Avatar.None, "");
    }

    /// <summary>With the information section among them, the client opens its guild window.</summary>
    public void SendDetails(Guild.Details sections, int guildId)
    {
        // An unknown guild id gets no answer.
        if (books.Find(book => book.Id == guildId) is not { } book)
            return;

        // The flags come first and tell which sections follow; these are written in the fixed
        // order information, roster, ranks.
        var details = new Message(PacketType.GUILD_DETAILS).Short((int)sections);
        if (sections.HasFlag(Guild.Details.INFO))
            WriteInfo(details, book);
        if (sections.HasFlag(Guild.Details.ROSTER))
            WriteRoster(details, book);
        if (sections.HasFlag(Guild.Details.RANKS))
            details.Byte(book.Ranks.Count).Each(book.Ranks, (ranks, rank) => ranks.Text(rank.Title).Int((int)rank.Rights));
        Send(details);
    }

    /// <summary>Waits for the next viewport, from which the client learns whose guild it is.</summary>
    public void Present(GuildBook book) => World.After(2 * World.StepMilliseconds, () =>
        SendDetails(Guild.Details.INFO | Guild.Details.ROSTER | Guild.Details.RANKS, book.Id));

    /// <summary>
    /// The viewer's rank is -1 for a guild that is not theirs. A deed's position in the list is
    /// passed as its season, so the order of Deeds matters.
    /// </summary>
    private void WriteInfo(Message details, GuildBook book) => details
        .Int(book.Id).Text(book.Name).Text(book.Charter).Byte(book.Members.Count).Short(book.RankOf(Player.Id))
        .Short(book.Deeds.Count).Each(book.Deeds.Index(), (marks, deed) =>
            Legends.WriteMark(marks, deed.Item.Icon, seasons: deed.Index, deed.Item.Color, deed.Item.Text));

    private void WriteRoster(Message details, GuildBook book)
    {
        // Ids that the census does not know are dropped before counting, so that the count agrees
        // with the entries that follow.
        List<Resident> members = [.. book.Members.Keys.Select(census.Find).OfType<Resident>()];
        details.Byte(members.Count).Each(members, (roster, member) => roster.Int(member.Id).Text(member.Name)
            .Byte(book.RankOf(member.Id)).Byte(member.Level).Byte(member.WorldId).Bool(World.Feature<Friends>().Has(member.Id)));
    }

    /// <summary>
    /// A guild starts with its leader enrolled, so it is never listed without a member.
    /// </summary>
    private GuildBook Open(string name, int leaderId)
    {
        var book = new GuildBook(World.NewId(), name);
        books.Add(book);
        Enrol(book, leaderId, GuildBook.Leader);
        return book;
    }

    private GuildBook FoundWardens()
    {
        var companions = World.Feature<Companions>();
        GuildBook wardens = Open("Moss Wardens", companions["Corvin"].Id);
        Enrol(wardens, companions["Isolde"].Id, GuildBook.Officer);
        // One above the lowest rank, which is 3, "Member", with the default ranks.
        Enrol(wardens, companions["Bryn"].Id, wardens.LowestRank - 1);
        // The remainder spreads the strangers over the three lowest ranks: the first becomes a
        // recruit (4), the second a member (3), the third a veteran (2), and the fourth a recruit
        // again.
        foreach (var (i, stranger) in census.Strangers.Take(WardenStrangers).Index())
            Enrol(wardens, stranger.Id, wardens.LowestRank - (i % 3));

        // The literal takes its line breaks from the source text, so they are made uniform.
        wardens.Charter = """
            We keep the paths of Mossgrave open and its dead asleep.

            1. Nobody walks the graveyard alone after dark.
            2. Whoever fells an oak plants two.
            3. Ore is shared with those who held the lantern.
            4. Newcomers eat first.

            We meet on the pier at every change of season. Bring bread.
            """.ReplaceLineEndings("\n");
        // Added behind the deed that every book starts with, which keeps position 0.
        wardens.Deeds.AddRange(
        [
            (2, 0xC9CFCB, "Reopened the old copper mine"),
            (1, 0xFFF3DC, "Drove the wolves from the meadow"),
            (0, 0x9BDB62, "Replanted the birch grove"),
            (4, 0xFF9548, "Held the gate through the Long Night"),
            (5, 0xFBDA6E, "Won the Harvest Tourney"),
        ]);
        return wardens;
    }

    private void Answer(int guildId, bool accepts)
    {
        // Membership is checked again, since the player may have founded a guild between the
        // invitation and the answer.
        if (isInvited && accepts && guildId == Wardens.Id && Own is null)
        {
            Enrol(Wardens, Player.Id, GuildBook.Officer);
            Reply.Yes($"You have joined {Wardens.Name}.").Send(World, UIType.CHAT);
        }
        isInvited = false;
    }

    private Reply Found(string name)
    {
        if (Own is not null)
            return Reply.No("You are in a guild already.");
        // Names that differ only in case count as the same.
        if (books.Exists(book => book.Name.Equals(name, StringComparison.OrdinalIgnoreCase)))
            return Reply.No("That name is taken.");

        // Open makes the player leader at once; only the details wait for Present.
        Present(Open(name, Player.Id));
        return Reply.Yes($"{name} is founded.");
    }

    private Reply Leave(bool disbands)
    {
        if (Own is not { } book)
            return Reply.NotInGuild;

        // Read before Strike, after which the rank would be -1.
        bool leads = book.RankOf(Player.Id) == GuildBook.Leader;
        // A leader gets out only by disbanding a guild in which nobody else is left; other members
        // may leave at any time.
        if (leads && (!disbands || book.Members.Count > 1))
            return Reply.No("Hand the guild over before you leave it.");

        Strike(book, Player.Id);
        // Takes the empty guild off the list, which also frees its name.
        if (leads)
            books.Remove(book);
        return Reply.Yes(leads ? $"{book.Name} is no more." : $"You have left {book.Name}.");
    }
}
