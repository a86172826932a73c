/*
 * Writes the step's sequence number and type, then the change in position, not the place reached,
 * and last the direction.
 */
namespace Mossgrave.Client;

/// <summary>One movement step, already taken on this screen.</summary>
public sealed class PlayerActionRequest : Packet
{
    public PlayerActionRequest(PlayerActionAction action, Direction direction) : base(PacketType.PLAYER_ACTION)
    {
        writeInt(action.sequenceNumber);
        writeShort((int)action.actionType);
        writePosition(action.posChange.AsVector2());
        writeByte((int)direction);
    }
}
