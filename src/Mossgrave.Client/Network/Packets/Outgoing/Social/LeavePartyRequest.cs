namespace Mossgrave.Client;

/// <summary>Leaves the party.</summary>
public sealed class LeavePartyRequest() : Packet(PacketType.LEAVE_PARTY);
