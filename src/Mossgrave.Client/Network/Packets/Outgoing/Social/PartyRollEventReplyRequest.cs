/*
 * Names the roll by the event's id, sent as a short, and adds the choice as a byte.
 */
namespace Mossgrave.Client;

/// <summary>Answers a loot roll.</summary>
public sealed class PartyRollEventReplyRequest : Packet
{
    public PartyRollEventReplyRequest(PartyRollEvent partyRollEvent, PartyRollEventEntry.Choice choice)
        : base(PacketType.PARTY_ROLL_EVENT_REPLY)
    {
        writeShort(partyRollEvent.id);
        writeByte((int)choice);
    }
}
