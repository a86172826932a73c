/*
 * Offers piles to the party as timed rolls and picks a winner for each. TryRoll opens a roll under
 * a new id and sets a timer; Settle closes it on the player's reply or when the time runs out,
 * whichever comes first. The open dictionary is what both paths share, and removing the id from it
 * makes sure that a roll is settled once.
 */
using Choice = Mossgrave.Client.PartyRollEventEntry.Choice;

namespace Mossgrave.Sandbox;

/// <summary>The party rolls for finds. Companions only ever roll for greed, so the player's need always wins.</summary>
public sealed class LootRolls : Feature
{
    public const int RollMilliseconds = 30_000;

    private static readonly Pile[] Finds = [Pile.Of("Iron Sword"), Pile.Of("Moonleaf Tonic", 5), Pile.Of("Moon Pendant")];

    private readonly Parties parties;
    private readonly Dictionary<int, Pile> open = [];
    /// <summary>
    /// Not reset on a spawn, so a timer left from a cleared roll cannot settle a newer one.
    /// </summary>
    private int rollsStarted;

    public LootRolls(World world) : base(world)
    {
        parties = world.Feature<Parties>();
        On(PacketType.PARTY_ROLL_EVENT_REPLY, request => Settle(request.Short(), (Choice)request.Byte()));
        world.Feature<Conversation>().AddTopic("loot", _ => ShareFinds());
    }

    /// <summary>Starts a roll if the player's party shares its loot that way.</summary>
    public bool TryRoll(Pile pile)
    {
        if (parties.Members.Count == 0 || parties.Loot != Party.LootSetting.GROUP_LOOT)
            return false;

        int id = ++rollsStarted;
        open.Add(id, pile);
        Send(new Message(PacketType.PARTY_ROLL_EVENT).Short(id).Pile(pile).Int(RollMilliseconds));
        World.After(RollMilliseconds, () => Settle(id, Choice.ABANDON));
        return true;
    }

    protected internal override void OnSpawn() => open.Clear();

    /// <summary>
    /// All stops at the first failure. TryRoll's conditions do not depend on the pile, so a refusal
    /// comes with the first find, before any roll has begun.
    /// </summary>
    private string ShareFinds() => Finds.All(TryRoll)
        ? "Look what I found. Roll for it!"
        : "We roll for loot in a party with group loot. Ask me about a party.";

    private void Settle(int id, Choice choice)
    {
        if (!open.Remove(id, out Pile pile))
            return;

        // Need leaves the player alone in the draw, abandoning leaves just the companions, and any
        // other choice puts everyone in. Members are read now, so whoever left during the roll has
        // no chance.
        List<Avatar> contenders = choice == Choice.NEED ? [] : [.. parties.Members];
        if (choice != Choice.ABANDON)
            contenders.Add(Player);
        if (contenders.Count == 0)
            return;

        Avatar winner = World.Dice.Pick(contenders);
        World.Feature<Chat>().Tell($"{winner.Name} wins the roll for {pile.Item.name}.");
        if (winner == Player)
            World.Feature<GroundItems>().GiveOrDrop(pile);
    }
}
