/*
 * Builds one of two bodies under the same packet type, told apart by a leading short from Change:
 * a counted list of rank edits, or the text of the charter.
 */
namespace Mossgrave.Client;

/// <summary>Changes the guild's ranks or its charter.</summary>
public sealed class GuildSetSettingsRequest : Packet
{
    public GuildSetSettingsRequest(IReadOnlyCollection<RankEdit> newRanks) : base(PacketType.GUILD_SET_SETTINGS)
    {
        writeShort((int)Change.RANK_SETTINGS);
        // The count goes first because entries vary in length with their titles and nothing marks
        // the end of the list.
        writeByte(newRanks.Count);
        foreach (RankEdit edit in newRanks)
        {
            writeByte(edit.oldRank);
            writeByte(edit.newRank);
            writeString(edit.newTitle);
            writeInt((int)edit.newSettings);
        }
    }

    public GuildSetSettingsRequest(string charter) : base(PacketType.GUILD_SET_SETTINGS)
    {
        writeShort((int)Change.CHARTER);
        writeString(charter);
    }

    private enum Change
    {
        RANK_SETTINGS = 1,
        CHARTER = 2,
    }

    public readonly record struct RankEdit(int oldRank, int newRank, string newTitle, GuildRank.Setting newSettings);
}
