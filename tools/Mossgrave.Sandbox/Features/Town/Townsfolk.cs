/*
 * Creates the banker, the shopkeeper and the elder, and lets them speak. The constructor posts
 * each one in the world and stores its greetings under its creature id, where Greet finds them
 * when the player talks to it. Other features use the three properties, Say and SetNotice to build
 * their trades on these villagers.
 */
namespace Mossgrave.Sandbox;

/// <summary>The villagers at their posts. They greet whoever talks to them; their trades are features of their own.</summary>
public sealed class Townsfolk : Feature
{
    private readonly Dictionary<int, Queue<string>> greetings = [];

    public Townsfolk(World world) : base(world)
    {
        Banker = Post(nameof(Banker));
        Shopkeeper = Post(nameof(Shopkeeper));
        Elder = Post(nameof(Elder));
        // Set directly, so no packet is sent here as SetNotice would do.
        Elder.HasNotice = true;
        On(PacketType.INTERACT_NPC, request => Greet(request.Int()));
    }

    public Creature Banker { get; }

    public Creature Shopkeeper { get; }

    public Creature Elder { get; }

    public void Say(Creature speaker, string text) => Send(new Message(PacketType.NPC_SPEAK).Int(speaker.Id).Text(text));

    public void SetNotice(Creature creature, bool hasNotice)
    {
        creature.HasNotice = hasNotice;
        Send(new Message(PacketType.SET_NPC_NOTICE).Int(creature.Id).Bool(hasNotice));
    }

    private Creature Post(string name)
    {
        // The one name picks both the template and the place on the terrain, so both must exist
        // under it.
        NpcDef settings = NpcTemplate.read(name).settings;
        var villager = new Creature(World.NewId(), settings.npcTypeId, settings.name, settings.npcType)
        {
            Position = Terrain.Place(name),
        };
        greetings.Add(villager.Id, new Queue<string>(settings.responses));
        World.Creatures.Add(villager);
        return villager;
    }

    private void Greet(int id)
    {
        // Creatures without an entry in greetings are passed over, and a villager with no
        // responses stays silent.
        if (World.FindCreature(id) is not { } villager
            || !greetings.TryGetValue(id, out var lines) || !lines.TryDequeue(out var line))
            return;

        // The spoken line goes to the back of the queue, so lines A and B are heard as A, B, A.
        lines.Enqueue(line);
        Say(villager, line);
    }
}
