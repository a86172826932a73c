/*
 * Runs the elder's quests in a fixed cycle. Talking to the elder calls Offer, which clears the
 * notice and sends the current quest; Complete then checks the answer, trades the wanted pile for
 * the chosen reward and moves on to the next quest. Both work on Current, which questId selects
 * from All.
 */
namespace Mossgrave.Sandbox;

/// <summary>The elder's quests, one after the other and then from the start again. The notice marks one not yet heard.</summary>
public sealed class Errands : Feature
{
    private const int Experience = 120;

    /// <summary>
    /// The position in this array is the quest id sent to the client, and also the order in which
    /// the quests come.
    /// </summary>
    private static readonly Errand[] All =
    [
        new("Ink for the Ledger",
            "Every name on the old stones is written in my ledger, and my inkwell has run dry. Slime gel makes a fine blue " +
            "ink that the damp cannot fade. The slimes live in the meadow, east over the bridge.",
            Pile.Of("Slime Gel", 5), Pile.Of("Fang Necklace"), Pile.Of("Heartroot Elixir", 3), Pile.Of("Four-Leaf Clover")),
        new("Restless Bones",
            "Something has been walking in the graveyard that ought to be lying down. Bring me what is left of it, and I " +
            "will see it properly buried.",
            Pile.Of("Old Bone", 4), Pile.Of("Iron Kite Shield"), Pile.Of("Moon Pendant")),
        new("A Bell for the Chapel",
            "The chapel bell cracked in the last frost. The smith can cast another, if someone with younger arms than mine " +
            "will fetch the metal.",
            Pile.Of("Copper Ingot", 3), Pile.Of("Plans: Emberblade")),
    ];

    private int questId;

    public Errands(World world) : base(world)
    {
        On(PacketType.INTERACT_NPC, Townsfolk.Elder, _ => Offer());
        On(PacketType.COMPLETE_QUEST, Townsfolk.Elder, request => Complete(id: request.Int(), rewardId: request.Int()));
    }

    public Errand Current => All[questId];

    /// <summary>
    /// The property has the same name as its type, so Townsfolk.Elder in this class reads the Elder
    /// of the world's feature.
    /// </summary>
    private Townsfolk Townsfolk => World.Feature<Townsfolk>();

    private void Offer()
    {
        Townsfolk.SetNotice(Townsfolk.Elder, false);
        Send(new Message(PacketType.OPEN_QUEST_UI)
            .Int(Townsfolk.Elder.Id).Short(questId).Text(Current.Title).Text(Current.Description).Pile(Current.Wanted)
            .Byte(Current.Rewards.Length).Each(Current.Rewards, (to, reward) => to.Pile(reward)));
    }

    private void Complete(int id, int rewardId)
    {
        Pile reward = Array.Find(Current.Rewards, pile => pile.ItemId == rewardId);
        // A stale quest id or a reward not on offer ends here; Find gives a default pile when
        // nothing matches. Remove stands last because it changes the inventory, which must not
        // happen for an invalid answer.
        if (id != questId || reward.IsEmpty || !Player.Inventory.Remove(Current.Wanted))
            return;

        // The wanted pile is taken first, so the room it frees can serve the reward. If the reward
        // still does not fit, the pile goes back and the quest stays open.
        if (!Player.Receive(reward))
        {
            Player.Inventory.Add(Current.Wanted);
            World.WarnOfFullInventory();
            return;
        }

        // With three quests the index runs 0, 1, 2 and then (2 + 1) % 3 = 0.
        questId = (questId + 1) % All.Length;
        Townsfolk.SetNotice(Townsfolk.Elder, true);
        Send(reward.Gained());
        World.Feature<Progression>().Grant(Experience);
        Townsfolk.Say(Townsfolk.Elder, "Mossgrave thanks you, child.");
    }
}
