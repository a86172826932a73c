/*
 * Holds one guild's charter, ranks, members and deeds, and answers questions about rank and
 * rights. A member's value in Members is an index into Ranks, so both must change together when
 * ranks are added, removed or reordered. Allows asks for membership, for the right itself and for
 * a rank above the one acted upon; without a third argument, the last test passes for every
 * member.
 */
using Right = Mossgrave.Client.GuildRank.Setting;

namespace Mossgrave.Sandbox;

/// <summary>A guild as the server keeps it.</summary>
public sealed class GuildBook(int id, string name)
{
    /// <summary>
    /// NoRank is smaller than Leader, so a comparison of ranks alone would place an outsider above
    /// the leader.
    /// </summary>
    public const int Leader = 0, Officer = 1, NoRank = -1;

    private const Right Talk = Right.GUILD_CHAT_LISTEN | Right.GUILD_CHAT_SPEAK;
    private const Right Manage = Talk | Right.GUILD_INVITE | Right.GUILD_KICK | Right.GUILD_PROMOTE | Right.GUILD_DEMOTE;
    private const Right Bank = Right.WITHDRAW_GUILD_BANK | Right.INSERT_GUILD_BANK;

    public int Id => id;

    public string Name => name;

    public string Charter { get; set; } = "";

    /// <summary>
    /// The order sets the rank numbers: these five run from 0 to 4.
    /// </summary>
    public List<(string Title, Right Rights)> Ranks { get; set; } =
    [
        ("Leader", Manage | Bank | Right.ADMIN),
        ("Officer", Manage | Bank),
        ("Veteran", Talk | Right.GUILD_INVITE | Right.INSERT_GUILD_BANK),
        ("Member", Talk | Right.INSERT_GUILD_BANK),
        ("Recruit", Talk),
    ];

    /// <summary>Each member's rank, by character id.</summary>
    public OrderedDictionary<int, int> Members { get; } = [];

    public List<(int Icon, int Color, string Text)> Deeds { get; } = [(6, 0xFBDA6E, "Raised its banner")];

    public int LowestRank => Ranks.Count - 1;

    public int RankOf(int characterId) => Members.GetValueOrDefault(characterId, NoRank);

    /// <summary>A right holds only over lower ranks.</summary>
    public bool Allows(int characterId, Right right, int overRank = int.MaxValue) =>
        Members.TryGetValue(characterId, out int rank) && rank < overRank && Ranks[rank].Rights.HasFlag(right);
}
