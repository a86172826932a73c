namespace Mossgrave.Client;

/// <summary>Answers an invitation to a guild.</summary>
public sealed class GuildInviteResponseRequest : Packet
{
    public GuildInviteResponseRequest(int guildID, bool accepted) : base(PacketType.GUILD_INVITE_RESPONSE)
    {
        writeInt(guildID);
        writeBool(accepted);
    }
}
