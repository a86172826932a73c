/*
 * Carries any mix of three guild sections, announced by flags at the start. decode reads the
 * flagged ones in a fixed order, info, roster, ranks, and run passes them to the guild window. A
 * section that was not sent keeps its default and is not applied.
 */
namespace Mossgrave.Client;

/// <summary>The sections of a guild's details that were asked for, or that changed.</summary>
public sealed class GuildDetailsMessage : Packet
{
    public Guild.Details details;

    /// <summary>Null without the info section. The roster and the ranks are not in it.</summary>
    public Guild? guild;
    public List<PlayerInfo> members = [];
    public List<GuildRank> guildRanks = [];

    public override void decode(BigEndianBinaryReader data)
    {
        details = (Guild.Details)data.ReadInt16();
        if (details.HasFlag(Guild.Details.INFO))
            guild = readInfo(data);
        if (details.HasFlag(Guild.Details.ROSTER))
            members = data.ReadList(data.ReadByte(), readMember);
        if (details.HasFlag(Guild.Details.RANKS))
            guildRanks = data.ReadList(data.ReadByte(), readRank);
    }

    public override void run()
    {
        // The guild goes in first, because the ranks and roster of the same message are then
        // applied to the window that holds it.
        if (guild is not null)
        {
            GuildUI.ui.setGuild(guild);
            GuildUI.ui.Show();
        }

        if (details.HasFlag(Guild.Details.RANKS)) GuildUI.ui.updateRanks(guildRanks);
        // Testing the flag and not the list lets an empty roster still be applied when it was
        // sent.
        if (!details.HasFlag(Guild.Details.ROSTER)) return;

        GuildUI.ui.updateRoster(members);
        // Takes the members back from the window's guild, so it has to follow updateRoster.
        if (PlayerListUI.ui.isShowing(PlayerListUI.ListType.GUILD)) PlayerListUI.ui.updatePlayers(GuildUI.ui.guild.members);
    }

    /// <summary>
    /// The constructor's arguments are read first and the initialiser's after them, so the written
    /// order is the wire order.
    /// </summary>
    private static Guild readInfo(BigEndianBinaryReader data) => new(data.ReadInt32(), data.ReadString())
    {
        charter = data.ReadString(),
        memberCount = data.ReadByte(),
        playerRank = data.ReadInt16(),
        legendMarks = data.ReadLegendMarks(static (icon, year, season, color, text) =>
            new LegendGuildMark(icon, year, season, color, text)),
    };

    private static PlayerInfo readMember(BigEndianBinaryReader data) => new(
        characterID: data.ReadInt32(),
        name: data.ReadString(),
        guildRank: data.ReadByte(),
        level: data.ReadByte(),
        world: data.ReadByte(),
        friends: data.ReadBoolean());

    private static GuildRank readRank(BigEndianBinaryReader data) => new(data.ReadString(), (GuildRank.Setting)data.ReadInt32());
}
