namespace Mossgrave.Client;

/// <summary>Invites a player to the guild.</summary>
public sealed class GuildInviteRequest : Packet
{
    public GuildInviteRequest(string username) : base(PacketType.GUILD_INVITE) => writeString(username);
}
