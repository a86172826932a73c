/*
 * Makes the player entities match a full list from the server. decode reads the states; run then
 * applies each one to the local player or to another, creating an entity where none is known, and
 * lastly removes whoever the list left out.
 */
namespace Mossgrave.Client;

/// <summary>Every player in view, the local one included, with what changed about each. Whoever is not listed is gone.</summary>
public sealed class UpdatePlayerViewportMessage : Packet
{
    /// <summary>Scratch space for the main thread.</summary>
    private static readonly HashSet<int> seen = [];

    public PlayerState[] states = [];

    public override void decode(BigEndianBinaryReader data) =>
        states = data.ReadArray(data.ReadInt16(), PlayerState.LEAST_WIRE_BYTES, static entry => new PlayerState(entry));

    public override void run()
    {
        // The set is static and outlives each message, so ids left from an earlier run would keep
        // departed players on screen.
        seen.Clear();
        foreach (ref readonly var state in states.AsSpan())
        {
            seen.Add(state.characterID);
            if (state.characterID == Player.player.entityID) PlayerUpdates.applyToLocal(state, Player.player);
            else PlayerUpdates.applyToOther(state, Game.game.getPlayer(state.characterID) ?? create(state));
        }

        // Removal waits until every state is recorded in seen; an empty list removes every entity
        // in playerEntities.
        foreach (int id in Game.game.playerEntities.Keys)
            if (!seen.Contains(id)) Game.game.RemovePlayerEntity(id);
    }

    private static PlayerEntity create(in PlayerState state)
    {
        // Guild and party are set only here, on creation; for a known player this method is not
        // called.
        var entity = Game.game.addNewPlayerEntity(state.characterID, state.position, state.details.name);
        entity.setGuild(state.details.guildID, state.details.guildName);
        entity.setParty(state.details.partyID, state.details.isPartyLeader);
        return entity;
    }
}
