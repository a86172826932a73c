/*
 * Handles the requests by which members manage their guild: invitations, removals, ranks,
 * leadership and settings. Each goes through Handle, which finds the player's guild, runs the
 * action and sends its Reply to the window concerned. The actions check rights through
 * GuildBook.Allows or for leadership, then change the book directly or through Guilds. Rank
 * numbers grow downwards from the leader at 0, which all comparisons here depend on.
 */
using Right = Mossgrave.Client.GuildRank.Setting;

namespace Mossgrave.Sandbox;

/// <summary>
/// What the player's rank lets them do in their guild. Anyone online and without a guild accepts an invitation.
/// </summary>
public sealed class GuildAffairs : Feature
{
    private const int CharterChange = 2;

    /// <summary>The old number of a rank that is new.</summary>
    private const int Added = byte.MaxValue;

    private static readonly Reply Forbidden = Reply.No("Your rank does not allow that.");

    private readonly Census census;
    private readonly Guilds guilds;

    public GuildAffairs(World world) : base(world)
    {
        (census, guilds) = (world.Feature<Census>(), world.Feature<Guilds>());
        Handle(PacketType.GUILD_INVITE, UIType.INVITE, (book, request) => Invite(book, census.Find(request.Text())));
        // The leading flag tells whether a name or a character id follows.
        Handle(PacketType.GUILD_KICK, UIType.CHAT, (book, request) =>
            Kick(book, request.Bool() ? census.Find(request.Text()) : census.Find(request.Int())));
        Handle(PacketType.GUILD_MEMBER_CHANGE_RANK, UIType.CHAT, (book, request) =>
            ChangeRank(book, census.Find(request.Int()), request.Byte()));
        Handle(PacketType.GUILD_TRANSFER, UIType.GUILD_TRANSFER, (book, request) => HandOver(book, census.Find(request.Text())));
        Handle(PacketType.GUILD_SET_SETTINGS, UIType.GUILD_SETTINGS, ChangeSettings);
    }

    private void Handle(PacketType id, UIType window, Func<GuildBook, Request, Reply> act) => On(id, request =>
    {
        // The guild is looked up anew for each request, and without one the action does not run.
        Reply reply = guilds.Own is { } book ? act(book, request) : Reply.NotInGuild;
        if (window == UIType.INVITE)
            reply.SendWithChat(World, window);
        else
            reply.Send(World, window);
    });

    private bool IsLedByPlayer(GuildBook book) => book.RankOf(Player.Id) == GuildBook.Leader;

    private void SendRoster(GuildBook book) => guilds.SendDetails(Guild.Details.ROSTER | Guild.Details.RANKS, book.Id);

    private Reply Invite(GuildBook book, Resident? guest)
    {
        if (!book.Allows(Player.Id, Right.GUILD_INVITE))
            return Forbidden;
        if (guest is null)
            return Reply.NoSuchPlayer;
        if (guilds.Of(guest.Id) is { } theirs)
            return Reply.No($"{guest.Name} is already in {theirs.Name}.");
        // The member count travels as one byte in the guild's details, so 255 members is the
        // limit.
        if (!guest.IsOnline || book.Members.Count == byte.MaxValue)
            return Reply.No($"{guest.Name} cannot join now.");

        // The guest is enrolled at once, without being asked.
        guilds.Enrol(book, guest.Id, book.LowestRank);
        SendRoster(book);
        return Reply.Yes($"{guest.Name} has joined the guild.");
    }

    private Reply Kick(GuildBook book, Resident? member)
    {
        // Someone outside the guild has rank -1, which no rank is below, so Allows refuses. For
        // the same reason nobody can remove an equal, the leader or themselves.
        if (member is null || !book.Allows(Player.Id, Right.GUILD_KICK, book.RankOf(member.Id)))
            return TakeBack(book);

        guilds.Strike(book, member.Id);
        return Reply.Yes($"{member.Name} was removed from the guild.");
    }

    private Reply ChangeRank(GuildBook book, Resident? member, int rank)
    {
        if (member is null || rank > book.LowestRank)
            return TakeBack(book);

        int present = book.RankOf(member.Id);
        // The player must stand above both the present and the new rank. An officer (1) may raise
        // a recruit (4) to veteran (2), as 1 < 2, but not to officer, as 1 < 1 fails.
        if (!book.Allows(Player.Id, rank < present ? Right.GUILD_PROMOTE : Right.GUILD_DEMOTE, Math.Min(rank, present)))
            return TakeBack(book);

        book.Members[member.Id] = rank;
        return Reply.Yes($"{member.Name} now holds the rank of {book.Ranks[rank].Title}.");
    }

    /// <summary>The client has changed its roster already.</summary>
    private Reply TakeBack(GuildBook book)
    {
        SendRoster(book);
        return Forbidden;
    }

    private Reply HandOver(GuildBook book, Resident? heir)
    {
        if (!IsLedByPlayer(book))
            return Forbidden;
        // Covers two cases: -1 for someone who is not a member, and 0 for the leader naming
        // themselves.
        if (heir is null || book.RankOf(heir.Id) <= GuildBook.Leader)
            return Reply.No("No other member has that name.");

        (book.Members[heir.Id], book.Members[Player.Id]) = (GuildBook.Leader, GuildBook.Officer);
        guilds.Present(book);
        return Reply.Yes($"{heir.Name} leads the guild now.");
    }

    private Reply ChangeSettings(GuildBook book, Request request)
    {
        if (!IsLedByPlayer(book))
            return Forbidden;
        // Reading the kind here leaves the request at the text of the charter or at the list of
        // ranks.
        if (request.Short() != CharterChange)
            return ChangeRanks(book, request);

        book.Charter = request.Text();
        guilds.Present(book);
        return Reply.Yes("The charter is saved.");
    }

    private static Reply ChangeRanks(GuildBook book, Request request)
    {
        // ToList forces the reads, which happen in packet order before the sorting. The sort
        // matters because a rank's number is its index in Ranks.
        var edits = Enumerable.Range(0, request.Byte())
            .Select(_ => (Old: request.Byte(), New: request.Byte(), Title: request.Text(), Rights: (Right)request.Int()))
            .OrderBy(edit => edit.New).ToList();
        // Maps old numbers to new ones. Added ranks are left out, as no member holds them and
        // several would repeat the key 255.
        var newNumbers = edits.Where(edit => edit.Old != Added).ToDictionary(edit => edit.Old, edit => edit.New);
        if (edits.Exists(edit => string.IsNullOrWhiteSpace(edit.Title)))
            return Reply.No("Every rank needs a title.");
        // This guards the lookups in the loop below. If veteran (2) is deleted, members go from 3
        // to 2 and recruits from 4 to 3, but only while nobody is a veteran.
        if (!book.Members.Values.All(newNumbers.ContainsKey))
            return Reply.No("A rank that members hold cannot be deleted.");

        book.Ranks = edits.ConvertAll(edit => (edit.Title, edit.Rights));
        // The keys are copied so that the loop does not write to the collection it enumerates.
        foreach (int id in book.Members.Keys.ToList())
            book.Members[id] = newNumbers[book.Members[id]];
        return Reply.Yes("The ranks are saved.");
    }
}
