namespace Mossgrave.Client;

/// <summary>Removes a member from the guild.</summary>
public sealed class GuildKickRequest : PlayerNamingRequest
{
    public GuildKickRequest(int memberID) : base(PacketType.GUILD_KICK, memberID) { }

    public GuildKickRequest(string memberName) : base(PacketType.GUILD_KICK, memberName) { }
}
