namespace Mossgrave.Client;

/// <summary>Every NPC in view, with what changed about each. Whoever is not listed is gone.</summary>
public sealed class UpdateNpcViewportMessage : Packet
{
    /// <summary>Scratch space for the main thread.</summary>
    private static readonly HashSet<int> seen = [];

    public NPCState[] states = [];

    public override void decode(BigEndianBinaryReader data) =>
        states = data.ReadArray(data.ReadInt16(), NPCState.LEAST_WIRE_BYTES, static entry => new NPCState(entry));

    public override void run()
    {
        var game = Game.game;
        seen.Clear();
        foreach (ref readonly var state in states.AsSpan())
        {
            seen.Add(state.entityID);
            if (!game.npcEntities.ContainsKey(state.entityID))
                game.addNewNpc(state.npcTypeID, state.entityID, state.position, state.name, state.level, state.hasNotice);
            game.updateNpc(state);
        }

        foreach (int id in game.npcEntities.Keys)
            if (!seen.Contains(id) && !game.isNpcLoading(id)) game.RemoveNpcEntity(id);
    }
}
