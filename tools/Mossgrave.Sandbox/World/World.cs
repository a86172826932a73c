namespace Mossgrave.Sandbox;

/// <summary>The world server. It has room for one player, and its time passes only while that player is there.</summary>
public sealed class World
{
    public const int StepMilliseconds = 50;
    public const float StepSeconds = StepMilliseconds / 1000f;

    private const int Seed = 20260501;

    /// <summary>Above the ids of the account's characters.</summary>
    private const int FirstFreeId = 1000;

    private readonly List<Feature> features = [];
    private readonly Dictionary<PacketType, List<Action<Request>>> handlers = [];
    private readonly PriorityQueue<Action, (long Due, int Order)> timers = new();
    private readonly Viewports viewports;
    private readonly Belongings belongings;
    private Peer? client;
    private double nextStep;
    private int nextId = FirstFreeId;
    private int timersSet;

    internal World(LoginServer login, Link link, SandboxOptions options)
    {
        Login = login;
        Link = link;
        Options = options;
        Player = login.Characters[0];
        viewports = new Viewports(this);
        belongings = new Belongings(this);

        // One by one, so that a feature can find those that are listed before it.
        foreach (Feature feature in Features.Create(this))
            features.Add(feature);
    }

    public event Action<Message>? Sending;

    public LoginServer Login { get; }

    public Link Link { get; }

    public SandboxOptions Options { get; }

    /// <summary>The character that is being played, or was last.</summary>
    public Hero Player { get; private set; }

    public bool IsPlayerPresent => client is { IsOpen: true };

    /// <summary>The other players. Whoever is in this list and near enough is shown; so with the creatures.</summary>
    public List<Avatar> Avatars { get; } = [];

    public IEnumerable<Avatar> AllAvatars => Avatars.Prepend(Player);

    public List<Creature> Creatures { get; } = [];

    /// <summary>The only source of chance, so that every run is the same.</summary>
    public Random Dice { get; } = new(Seed);

    /// <summary>Milliseconds of world time, in whole steps.</summary>
    public long Now { get; private set; }

    /// <summary>An id that nothing else in the world has.</summary>
    public int NewId() => nextId++;

    public T Feature<T>() where T : Feature => features.OfType<T>().Single();

    /// <summary>The player or another avatar.</summary>
    public Avatar? FindAvatar(int id) => AllAvatars.FirstOrDefault(avatar => avatar.Id == id);

    public Avatar? FindAvatar(string name) =>
        AllAvatars.FirstOrDefault(avatar => avatar.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public Creature? FindCreature(int id) => Creatures.Find(creature => creature.Id == id);

    public void Send(Message message)
    {
        Sending?.Invoke(message);
        client?.Send(message);
    }

    /// <summary>A notice over the player's head, in a colour 0xRRGGBB.</summary>
    public void Toast(string text, int rgb = 0xFFFFFF, bool alsoInChat = false) =>
        Send(new Message(PacketType.TOAST_MESSAGE).Color(rgb).Text(text).Bool(alsoInChat));

    public void Warn(string text) => Toast(text, 0xFF0000);

    public void WarnOfFullInventory() => Warn("Your inventory is full.");

    public void SetMounted(Avatar avatar, bool isMounted)
    {
        avatar.IsMounted = isMounted;
        Send(new Message(isMounted ? PacketType.MOUNT : PacketType.DISMOUNT).Int(avatar.Id));
    }

    /// <summary>Runs the action in the first step that is at least this far off.</summary>
    public void After(int milliseconds, Action action) => timers.Enqueue(action, (Now + milliseconds, timersSet++));

    /// <summary>Ends the visit with a text for the title screen.</summary>
    public void LogOut(string reason)
    {
        if (client is not null)
            TurnAway(client, reason);
        client = null;
    }

    internal void Subscribe(PacketType id, Action<Request> handle)
    {
        handlers.TryAdd(id, []);
        handlers[id].Add(handle);
    }

    internal void Handle(Peer peer, Request request)
    {
        if (request.Id == PacketType.GAME_LOGIN_REQUEST)
            Admit(peer, request.Text());
        else if (peer == client)
            handlers.GetValueOrDefault(request.Id)?.ForEach(handle => handle(request.Rewound()));
    }

    internal void Tick()
    {
        while (IsPlayerPresent && Link.HasReached(nextStep))
        {
            nextStep += StepMilliseconds;
            Step();
        }
        belongings.SendChanges();
    }

    private static void TurnAway(Peer peer, string reason)
    {
        peer.Send(new Message(PacketType.LOGOUT).Text(reason));
        peer.HangUp();
    }

    private void Admit(Peer peer, string ticket)
    {
        if (Login.Redeem(ticket) is not { } hero)
        {
            TurnAway(peer, "Your sign-in has expired.");
            return;
        }

        LogOut("You have signed in somewhere else.");
        client = peer;
        Player = hero;
        nextStep = Link.Now + StepMilliseconds;

        Send(Arrival.Spawn(hero));
        viewports.SendAfresh();
        belongings.SendAfresh();
        features.ForEach(feature => feature.OnSpawn());
    }

    private void Step()
    {
        Now += StepMilliseconds;
        while (timers.TryPeek(out _, out var next) && next.Due <= Now)
            timers.Dequeue()();
        features.ForEach(feature => feature.OnStep());
        viewports.Send();
    }
}
