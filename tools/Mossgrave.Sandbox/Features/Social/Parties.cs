/*
 * Holds the one party that the player can be in, and the rules for joining, leading and leaving
 * it. Companions enter through Join, either by the player's invitation, or by their own offer,
 * which waits in inviter for an answer if there is no party yet. A null leader means that there is
 * no party. Join, Dismiss and ChangeSettings end in Announce, which stamps the party on its
 * members and sends the details to the client, while OnStep keeps the companions near the player.
 */
namespace Mossgrave.Sandbox;

/// <summary>The player's party. Companions accept every invitation, invite when asked, and tag along.</summary>
public sealed class Parties : Feature
{
    private const int PartyId = 1;
    /// <summary>
    /// The player is not counted, so a full party has five.
    /// </summary>
    private const int MostCompanions = 4;
    private const float LeashLength = 150;
    private const float RejoinRadius = 48;

    private readonly Chat chat;

    /// <summary>The companions in the party, each with the home that it goes back to.</summary>
    private readonly OrderedDictionary<Companion, Vector2> homes = [];

    private Avatar? leader;
    /// <summary>
    /// The companion whose invitation awaits an answer; a later offer replaces it.
    /// </summary>
    private Companion? inviter;
    private int settings;

    public Parties(World world) : base(world)
    {
        chat = world.Feature<Chat>();
        On(PacketType.PARTY_INVITE, Invite);
        On(PacketType.PARTY_INVITE_RESPONSE, request => Answer(request.Int(), request.Bool()));
        On(PacketType.PARTY_SETTINGS, request => ChangeSettings(request.Int(), (Party.LootSetting)request.Byte()));
        On(PacketType.LEAVE_PARTY, _ => Leave());
        world.Feature<Conversation>().AddTopic("party", OfferParty);
    }

    public IReadOnlyList<Companion> Members => homes.Keys;

    public Party.LootSetting Loot { get; private set; }

    /// <summary>Without a party yet, founds one that the player leads.</summary>
    public void Join(Companion companion)
    {
        leader ??= Player;
        // TryAdd keeps the home stored first. OnStep moves the Home of a member along with the
        // player, so storing it again on a second Join would lose the real one.
        homes.TryAdd(companion, companion.Home);
        Announce();
    }

    public void Dismiss(Companion companion)
    {
        // Gives back the home from before the party and clears the marks that Announce set. For a
        // companion who is not a member nothing is restored.
        if (homes.Remove(companion, out Vector2 home))
            (companion.Home, companion.PartyId, companion.IsPartyLeader) = (home, Avatar.None, false);
        // A party that loses its leading companion passes to the player.
        if (leader == companion)
            leader = Player;
        Announce();
    }

    protected internal override void OnSpawn() => Disband();

    protected internal override void OnStep()
    {
        foreach (Companion member in Members.Where(member => member.IsStrolling))
        {
            // Strolling members take the player's position as their home. One left more than 150
            // units behind is set down again near the player, with 48 as the radius of the search.
            member.Home = Player.Position;
            if (Vector2.Distance(member.Position, Player.Position) > LeashLength)
                Place(member, Terrain.FreeSpotNear(Player.Position, RejoinRadius, World.Dice));
        }
    }

    private static void Place(Companion companion, Vector2 position)
    {
        companion.StandAt(position);
        companion.IsStrolling = true;
    }

    private void Invite(Request request)
    {
        bool isByName = request.Bool();
        // The flag read before decides whether a name or an id follows. The cast turns anyone who
        // is not a companion into null, which RefusalOf treats like somebody not found.
        var guest = (isByName ? World.FindAvatar(request.Text()) : World.FindAvatar(request.Int())) as Companion;
        string? refusal = RefusalOf(guest);
        string answer = refusal ?? $"{guest?.Name} joins the party.";

        // The request does not say whether it came from the chat or from the dialog that waits for an answer.
        if (isByName)
            new Reply(IsGranted: refusal is null, answer).Send(World, UIType.INVITE);
        chat.Tell(answer);
        if (refusal is null && guest is not null)
            Join(guest);
    }

    /// <summary>
    /// Returns null when the guest may join. The null guest has to be ruled out first, as the next
    /// cases use it.
    /// </summary>
    private string? RefusalOf(Companion? guest) =>
        guest is null ? "That player is not near enough to invite."
        : homes.ContainsKey(guest) ? $"{guest.Name} is already in the party."
        : homes.Count >= MostCompanions ? "The party is full."
        : leader != Player && (settings & Party.Settings.LEADER_INVITE_ONLY) != 0 ? "Only the leader may invite."
        : null;

    private string OfferParty(Companion companion)
    {
        // With a party under way the companion joins at once, without a dialog.
        if (leader is not null)
        {
            if (RefusalOf(companion) is not null)
                return "The party is fine as it is. Ask me about loot!";
            Join(companion);
            return "Count me in.";
        }

        inviter = companion;
        Send(new Message(PacketType.PARTY_INVITE).Int(companion.Id).Text($"{companion.Name} invites you to a party."));
        return "Come along with me!";
    }

    private void Answer(int inviterId, bool accepts)
    {
        // Ignores an answer when no invitation is open or when it names someone other than the
        // latest inviter.
        if (inviter is not { } host || host.Id != inviterId)
            return;

        inviter = null;
        if (!accepts)
        {
            chat.Say(host, Channel.Local, "Another time, then.");
            return;
        }

        // Must come before Join, which would otherwise make the player the leader. If the player
        // has founded a party in the meantime, its leader stays.
        leader ??= host;
        Join(host);
        chat.Say(host, Channel.Party, "Good to have you. We roll for what the monsters drop.");
    }

    private void ChangeSettings(int newSettings, Party.LootSetting loot)
    {
        // Changes count only from a leading player. Announce follows either way, so that the
        // client of a player who does not lead gets the settings in force.
        if (leader == Player)
            (settings, Loot) = (newSettings, loot);
        Announce();
    }

    private void Leave()
    {
        // Disband sets leader to null before it dismisses anyone, which keeps Announce silent for
        // each Dismiss.
        Disband();
        chat.Tell("You have left the party.");
    }

    private void Disband()
    {
        (leader, inviter, settings, Loot) = (null, null, 0, Party.LootSetting.GROUP_LOOT);
        (Player.PartyId, Player.IsPartyLeader) = (Avatar.None, false);
        // Works on a copy, because Dismiss removes from homes during the loop. Dismiss also has to
        // come before the distance test, so that Home is the companion's own again and not the
        // player's position.
        foreach (Companion member in Members.ToList())
        {
            Dismiss(member);
            if (member.IsStrolling && Vector2.Distance(member.Position, member.Home) > LeashLength)
                Place(member, member.Home);
        }
    }

    private void Announce()
    {
        if (leader is null)
            return;

        // The player comes first, then the companions in order of joining. With three companions
        // the count sent is 4.
        List<Avatar> everyone = [Player, .. Members];
        foreach (Avatar member in everyone)
            (member.PartyId, member.IsPartyLeader) = (PartyId, member == leader);
        Send(new Message(PacketType.PARTY_DETAILS).Int(PartyId).Int(leader.Id).Short(settings).Byte((int)Loot)
            .Short(everyone.Count).Each(everyone, (details, member) => details.Int(member.Id)));
    }
}
