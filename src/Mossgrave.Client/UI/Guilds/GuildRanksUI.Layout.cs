/*
 * Builds the rank editor's two pages and the status line and save button they share. Both pages
 * sit in one stack, and the method that opens the editor decides which is visible. Picking a rank
 * calls showRankSettings, which sets the toggles; submitNewRanks reads them back and sends the
 * edits. Both go through the toggles dictionary, so a right must be registered there to be shown
 * and saved.
 */
using static Mossgrave.Client.GuildRank.Setting;

namespace Mossgrave.Client;

public sealed partial class GuildRanksUI
{
    private const float PICKER_WIDTH = 190;

    /// <summary>One for each rank, and one more to add a rank with.</summary>
    public readonly GuildRankEntry[] guildRankEntries =
        [.. Enumerable.Range(0, MOST_RANKS + 1).Select(_ => new GuildRankEntry())];
    /// <summary>
    /// Filled by toggleFor while the constructor runs. The values of the lit toggles are summed on
    /// saving, so no two keys may share a bit.
    /// </summary>
    public readonly Dictionary<GuildRank.Setting, Toggle> toggles = [];
    public readonly Toggle guildChatListenToggle, guildChatSpeakToggle, guildInviteToggle, guildRemoveToggle;
    public readonly Toggle guildPromoteToggle, guildDemoteToggle, guildWithdrawBankToggle, guildInsertBankToggle;
    public readonly Widget guildRanksView, guildRankPermissionsView;
    public readonly PickerBox rankPickerBox;
    public readonly Label statusText;
    public readonly Button submitButton;

    public GuildRanksUI()
    {
        // Takes all nine rows at once; showRanks hides those it does not need.
        guildRanksView = new Column(gap: 1, guildRankEntries);
        guildRankPermissionsView = new Column(gap: 6,
            (rankPickerBox = new PickerBox(showRankSettings)).Wide(PICKER_WIDTH),
            new Grid(columns: 2, gap: 3,
                card(guildChatListenToggle = toggleFor(GUILD_CHAT_LISTEN, "Listen"), "Read the guild's chat"),
                card(guildChatSpeakToggle = toggleFor(GUILD_CHAT_SPEAK, "Speak"), "Write in the guild's chat"),
                card(guildInviteToggle = toggleFor(GUILD_INVITE, "Invite"), "Bring in new members"),
                card(guildRemoveToggle = toggleFor(GUILD_KICK, "Remove"), "Kick members of lower ranks"),
                card(guildPromoteToggle = toggleFor(GUILD_PROMOTE, "Promote"), "Raise members of lower ranks"),
                card(guildDemoteToggle = toggleFor(GUILD_DEMOTE, "Demote"), "Lower members of lower ranks"),
                card(guildWithdrawBankToggle = toggleFor(WITHDRAW_GUILD_BANK, "Withdraw"), "Take from the guild's bank"),
                card(guildInsertBankToggle = toggleFor(INSERT_GUILD_BANK, "Deposit"), "Add to the guild's bank")),
            Skin.Caption("Save before you turn to another rank.").TextCentered());

        Root = new Column(Skin.Gap,
            new Stack(guildRanksView, guildRankPermissionsView).Grow(),
            new Row(Skin.Gap,
                new Stack(statusText = Skin.Status()).Grow(),
                submitButton = Skin.Button(Tone.Green, "Save Ranks", submitNewRanks)));
    }

    private static Image card(Toggle toggle, string meaning) => Skin.Panel(toggle, Skin.Caption(meaning)).Padded(6, 5);

    /// <summary>
    /// The assignment yields the toggle itself, so one call both registers it and hands it to the
    /// card.
    /// </summary>
    private Toggle toggleFor(GuildRank.Setting right, string name) => toggles[right] = Skin.Toggle(name);
}
