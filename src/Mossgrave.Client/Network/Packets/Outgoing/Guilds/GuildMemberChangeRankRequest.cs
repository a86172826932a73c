/*
 * Writes the member's id and then the resulting rank itself, not a step up or down.
 */
namespace Mossgrave.Client;

/// <summary>Promotes or demotes a member.</summary>
public sealed class GuildMemberChangeRankRequest : Packet
{
    public GuildMemberChangeRankRequest(int memberID, int newRank) : base(PacketType.GUILD_MEMBER_CHANGE_RANK)
    {
        writeInt(memberID);
        writeByte(newRank);
    }
}
