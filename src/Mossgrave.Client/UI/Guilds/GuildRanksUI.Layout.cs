using static Mossgrave.Client.GuildRank.Setting;

namespace Mossgrave.Client;

public sealed partial class GuildRanksUI
{
    private const float PICKER_WIDTH = 190;

    private static readonly (GuildRank.Setting Right, string Name, string Meaning)[] Rights =
    [
        (GUILD_CHAT_LISTEN, "Listen", "Read the guild's chat"), (GUILD_CHAT_SPEAK, "Speak", "Write in the guild's chat"),
        (GUILD_INVITE, "Invite", "Bring in new members"), (GUILD_KICK, "Remove", "Kick members of lower ranks"),
        (GUILD_PROMOTE, "Promote", "Raise members of lower ranks"), (GUILD_DEMOTE, "Demote", "Lower members of lower ranks"),
        (WITHDRAW_GUILD_BANK, "Withdraw", "Take from the guild's bank"), (INSERT_GUILD_BANK, "Deposit", "Add to the guild's bank"),
    ];

    /// <summary>One for each rank, and one more to add a rank with.</summary>
    public readonly GuildRankEntry[] guildRankEntries = [.. Enumerable.Range(0, MOST_RANKS + 1).Select(_ => new GuildRankEntry())];
    public readonly Dictionary<GuildRank.Setting, Toggle> toggles = [];
    public readonly Widget guildRanksView, guildRankPermissionsView;
    public readonly PickerBox rankPickerBox;
    public readonly Label statusText;
    public readonly Button submitButton;

    public GuildRanksUI()
    {
        guildRanksView = new Column(gap: 1, guildRankEntries);
        guildRankPermissionsView = new Column(gap: 6,
            (rankPickerBox = new PickerBox(showRankSettings)).Wide(PICKER_WIDTH),
            new Grid(columns: 2, gap: 3, Rights.Select(right => card(right.Right, right.Name, right.Meaning))),
            Skin.Caption("Save before you turn to another rank.").TextCentered());

        Root = new Column(Skin.Gap,
            new Stack(guildRanksView, guildRankPermissionsView).Grow(),
            new Row(Skin.Gap,
                new Stack(statusText = Skin.Status()).Grow(),
                submitButton = Skin.Button(Tone.Green, "Save Ranks", submitNewRanks)));
    }

    private Image card(GuildRank.Setting right, string name, string meaning) =>
        Skin.Panel(toggles[right] = Skin.Toggle(name), Skin.Caption(meaning)).Padded(6, 5);
}
