namespace Mossgrave.Client;

/// <summary>Leaves the guild; its leader must confirm that this disbands it.</summary>
public sealed class LeaveGuildRequest : Packet
{
    public LeaveGuildRequest(bool confirmedDisband) : base(PacketType.LEAVE_GUILD) => writeBool(confirmedDisband);
}
