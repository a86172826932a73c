namespace Mossgrave.Client;

/// <summary>A guild, as far as the server has described it.</summary>
public sealed class Guild(int guildID, string name)
{
    /// <summary>The sections of a guild details request and its reply.</summary>
    [Flags]
    public enum Details
    {
        INFO = 1,
        ROSTER = 2,
        RANKS = 4,
        SETTINGS = 8,
    }

    public const Details ALL_DETAILS = Details.INFO | Details.ROSTER | Details.RANKS | Details.SETTINGS;

    public int guildID = guildID;
    public string name = name;
    public string charter = "";
    public int memberCount;

    /// <summary>The local player's rank; 0 is the leader's.</summary>
    public int playerRank;

    public List<PlayerInfo> members = [];

    /// <summary>The ranks by their number.</summary>
    public List<GuildRank> guildRanks = [];

    public List<LegendGuildMark> legendMarks = [];

    public void addRank(GuildRank rank) => guildRanks.Add(rank);

    public void addMember(PlayerInfo member) => members.Add(member);

    public void removeMember(int memberID)
    {
        if (findMember(memberID) is { } member)
            members.Remove(member);
    }

    public bool isRankEmpty(int rank) => !members.Exists(member => member.guildRank == rank);

    /// <summary>The member's rank, or -1 for a stranger.</summary>
    public int getRankFor(int playerID) => findMember(playerID)?.guildRank ?? -1;

    /// <summary>Online members first, then by rank, then by world; equals keep their order.</summary>
    public void sortMembers() =>
        members = [.. members.OrderBy(member => (!member.isOnline(), member.guildRank, member.world))];

    private PlayerInfo? findMember(int characterID) => members.Find(member => member.characterID == characterID);
}
