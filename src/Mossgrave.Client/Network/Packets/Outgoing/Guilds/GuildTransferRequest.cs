namespace Mossgrave.Client;

/// <summary>Makes another member the leader.</summary>
public sealed class GuildTransferRequest : Packet
{
    public GuildTransferRequest(string playerName) : base(PacketType.GUILD_TRANSFER) => writeString(playerName);
}
