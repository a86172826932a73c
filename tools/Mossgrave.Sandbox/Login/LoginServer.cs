namespace Mossgrave.Sandbox;

/// <summary>Lets anyone in, to the one account there is, and hands its characters over to the world.</summary>
public sealed class LoginServer
{
    private readonly Dictionary<string, Hero> tickets = [];
    private int ticketsIssued;

    public LoginServer(int worldPort)
    {
        Worlds =
        [
            new WorldListing(1, "Mossgrave", ServerRegion.Europe, PlayerCount: 142, worldPort),
            new WorldListing(2, "Fernhollow", ServerRegion.NorthAmerica, PlayerCount: 87, worldPort),
            new WorldListing(3, "Heronmere", ServerRegion.Asia, PlayerCount: 23, worldPort),
        ];
        Answers = new()
        {
            [PacketType.LOGIN_REQUEST] = (peer, request) => peer.Send(Refusal(request) ?? AccountReply()),
            [PacketType.GAMESERVER_LOGIN_REQUEST] = IssueTicket,
            [PacketType.CREATE_CHARACTER] = (peer, request) => peer.Send(CharacterCreation.Answer(request, Characters)),
            [PacketType.DELETE_CHARACTER] = (_, request) => Delete(request.Int()),
        };
    }

    public List<WorldListing> Worlds { get; }

    public List<Hero> Characters { get; } = StartingCharacters.Create();

    /// <summary>While set, logins are turned away. The end is in Unix milliseconds.</summary>
    public (long Until, string Reason)? Ban { get; set; }

    /// <summary>While set, older clients are told to update.</summary>
    public Version? MinimumVersion { get; set; }

    /// <summary>The identity token of the last login.</summary>
    public string LastToken { get; private set; } = "";

    /// <summary>The device that the last login came from.</summary>
    public string LastDevice { get; private set; } = "";

    /// <summary>How each request is answered. Replace an entry to have the server answer otherwise.</summary>
    public Dictionary<PacketType, Action<Peer, Request>> Answers { get; }

    /// <summary>The world that the player last asked to enter.</summary>
    public int ChosenWorld { get; private set; }

    /// <summary>The login reply of an account in good standing.</summary>
    public Message AccountReply() => new Message(PacketType.LOGIN_REPLY)
        .Bool(false)
        .Byte(Worlds.Count).Each(Worlds, WriteWorld)
        .Byte(Characters.Count).Each(Characters, WriteCharacter)
        .Byte((int)Membership.Free).Byte(0).Byte(0);

    /// <summary>A session id that the world will accept, once, for this character.</summary>
    public string TicketFor(Hero character)
    {
        string ticket = $"ticket-{++ticketsIssued}";
        tickets.Add(ticket, character);
        return ticket;
    }

    internal Hero? Redeem(string ticket) => tickets.Remove(ticket, out Hero? character) ? character : null;

    internal void Handle(Peer peer, Request request) => Answers.GetValueOrDefault(request.Id)?.Invoke(peer, request);

    private static void WriteWorld(Message message, WorldListing world) => message
        .Int(world.Id).Text(world.Name).Int((int)world.Region).Text(Listener.Address).Int(world.Port).Short(world.PlayerCount);

    private static void WriteCharacter(Message message, Hero hero) => message
        .Int(hero.Id).Text(hero.Name).Byte((int)hero.Class).Byte(hero.Level)
        .Byte(hero.Looks.Skin).Byte(hero.Looks.Face).Byte(hero.Looks.Hair).Byte(hero.Looks.HairColor).Byte(hero.Looks.Eyes)
        .Byte(hero.Equipment.Count).Each(hero.Equipment, (to, worn) => to.Int(worn.ItemId))
        .Byte(hero.Dyes.Count).Each(hero.Dyes, (to, dye) => to.Short(dye));

    private Message? Refusal(Request login)
    {
        _ = (Kind: login.Byte(), Flag: login.Bool());
        LastToken = login.Text();
        (string clientVersion, LastDevice) = (login.Text(), login.Text());
        if (Version.TryParse(clientVersion, out Version? version) && version < MinimumVersion)
            return new Message(PacketType.OLD_VERSION).Text($"{MinimumVersion}");

        return Ban is { } ban ? new Message(PacketType.LOGIN_REPLY).Bool(true).Long(ban.Until).Text(ban.Reason) : null;
    }

    private void Delete(int characterId) => Characters.RemoveAll(hero => hero.Id == characterId);

    private void IssueTicket(Peer peer, Request request)
    {
        ChosenWorld = request.Int();
        int characterId = request.Int();
        if (Characters.Find(hero => hero.Id == characterId) is { } character)
            peer.Send(new Message(PacketType.GAMESERVER_LOGIN_REPLY).Text(TicketFor(character)));
        else
            peer.HangUp();
    }
}
