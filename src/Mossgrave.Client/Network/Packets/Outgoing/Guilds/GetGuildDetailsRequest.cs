namespace Mossgrave.Client;

/// <summary>Asks for some sections of a guild's details.</summary>
public sealed class GetGuildDetailsRequest : Packet
{
    public GetGuildDetailsRequest(Guild.Details details, int guildID) : base(PacketType.GET_GUILD_DETAILS)
    {
        writeShort((int)details);
        writeInt(guildID);
    }
}
