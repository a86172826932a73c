/*
 * Edits copies of a guild's ranks and sends them back as one request. startFrom makes the copies,
 * showRanks numbers them by position and binds the rows to them, and each move, addition or
 * removal changes the list and redraws. After a save, awaited runs from Answer to Ranks to
 * Nothing: the reply triggers a new request for members and ranks, and the ranks that follow
 * replace the copies. Until then, or until stopWaiting is called, the save button is off. Ranks
 * that arrive at other times leave the edits alone.
 */
namespace Mossgrave.Client;

/// <summary>
/// The leader's editor of ranks: one page for their order and titles, one for their rights. It works on copies.
/// </summary>
public sealed partial class GuildRanksUI : BaseUI
{
    public const int MOST_RANKS = 8;

    /// <summary>Always in the order of the new numbers.</summary>
    public List<EditedGuildRank> newGuildRanks = [];
    public int selectedRank = -1;

    private Awaited awaited;

    /// <summary>An edit names ranks by their old numbers, so after one the editor must start again from the server's.</summary>
    private enum Awaited { Nothing, Answer, Ranks }

    public void ShowGuilRanksView(List<GuildRank> ranks) => open(guildRanksView, ranks);

    public void ShowRankPermissions(List<GuildRank> ranks) => open(guildRankPermissionsView, ranks);

    public void showRanks()
    {
        // Must run before the rows are filled, as setRank reads newRank.
        for (int i = 0; i < newGuildRanks.Count; i++) newGuildRanks[i].newRank = i;
        for (int i = 0; i < guildRankEntries.Length; i++)
        {
            // A for loop has one variable for all its turns; without this copy each callback would
            // see its final value, 9.
            int row = i;
            var entry = guildRankEntries[row];
            // Three ranks fill rows 0 to 2, row 3 offers a new one, and the rest are hidden.
            entry.Visible = row <= newGuildRanks.Count;
            if (row < newGuildRanks.Count)
            {
                entry.setRank(newGuildRanks[row], isFirst: row == 0, isLast: row == newGuildRanks.Count - 1,
                    down: () => swap(row, row + 1), up: () => swap(row, row - 1), delete: () => deleteRank(row));
            }
            else
            {
                entry.setEmpty(addRank);
            }
        }
    }

    /// <param name="index">Of the picker, which leaves out the leader's rank.</param>
    public void showRankSettings(int index)
    {
        // Picker index 0 is rank 1, the first below the leader.
        int rank = index + 1;
        if (rank < 1 || rank >= newGuildRanks.Count) return;

        selectedRank = rank;
        foreach (var (right, toggle) in toggles) toggle.IsOn = newGuildRanks[rank].newSettings.HasFlag(right);
    }

    public void submitNewRanks()
    {
        // The toggles belong to the picked rank only on the permissions page. On the other page
        // rows may have been swapped since they were set, and writing them would give one rank
        // another's rights.
        if (guildRankPermissionsView.Visible && newGuildRanks.ElementAtOrDefault(selectedRank) is { } picked)
            picked.newSettings = (GuildRank.Setting)toggles.Where(pair => pair.Value.IsOn).Sum(pair => (int)pair.Key);

        // Removed ranks are simply absent: deleting rank 1 of three sends old numbers 0 and 2 with
        // new numbers 0 and 1.
        Network.send(new GuildSetSettingsRequest(newGuildRanks.ConvertAll(rank =>
            new GuildSetSettingsRequest.RankEdit(rank.oldRank, rank.newRank, rank.newTitle, rank.newSettings))));
        statusText.Visible = false;
        waitFor(Awaited.Answer);
    }

    public void setResponseText(string message, Color color) => statusText.Report(message, color);

    /// <summary>Moving a rank renumbers its members, so the roster is asked for as well.</summary>
    public void receiveAnswer()
    {
        // Replies to other requests come here too, through GuildSettingsUI.setResponseText.
        if (awaited != Awaited.Answer) return;

        GuildUI.ui.requestMembers();
        waitFor(Awaited.Ranks);
    }

    public void receiveRanks(List<GuildRank> ranks)
    {
        if (awaited != Awaited.Ranks) return;

        startFrom(ranks, rankPickerBox.selectedIndex);
        stopWaiting();
    }

    public void stopWaiting() => waitFor(Awaited.Nothing);

    private void waitFor(Awaited next) => (awaited, submitButton.Interactable) = (next, next == Awaited.Nothing);

    private void open(Widget page, List<GuildRank> ranks)
    {
        guildRanksView.Visible = page == guildRanksView;
        guildRankPermissionsView.Visible = page == guildRankPermissionsView;
        statusText.Visible = false;
        startFrom(ranks, pickerIndex: 0);
        Show();
    }

    private void startFrom(List<GuildRank> ranks, int pickerIndex)
    {
        newGuildRanks = [.. ranks.Select((rank, number) => new EditedGuildRank(number, rank.title, rank.settings))];
        showRanks();

        selectedRank = -1;
        rankPickerBox.setOptions([.. ranks.Skip(1).Select(rank => rank.title)]);
        guildRankPermissionsView.Interactable = ranks.Count > 1;
        // Count - 2 is the picker's last index: with three ranks left, an earlier choice of 2
        // becomes 1.
        if (ranks.Count > 1) rankPickerBox.selectOption(Math.Min(pickerIndex, ranks.Count - 2), broadcastEvent: true);
        else rankPickerBox.shownText.Text = "";
    }

    /// <summary>
    /// Both indexes must be in the list; the rows' disabled buttons keep the moves within it and
    /// away from rank 0.
    /// </summary>
    private void swap(int row, int other)
    {
        (newGuildRanks[row], newGuildRanks[other]) = (newGuildRanks[other], newGuildRanks[row]);
        showEdit();
    }

    private void addRank()
    {
        if (newGuildRanks.Count >= MOST_RANKS) return;

        newGuildRanks.Add(new EditedGuildRank(oldRank: -1, "New rank", settings: 0));
        showEdit();
    }

    private void deleteRank(int row)
    {
        // Members still carry the server's numbers, so the old one is asked about.
        if (!GuildUI.ui.isRankEmpty(newGuildRanks[row].oldRank))
        {
            setResponseText("Can't delete populated rank!", TextColor.Bad);
            return;
        }

        newGuildRanks.RemoveAt(row);
        showEdit();
    }

    private void showEdit()
    {
        statusText.Visible = false;
        showRanks();
    }

    /// <param name="oldRank">Its number in the guild, or -1 for a rank that was added here.</param>
    public sealed class EditedGuildRank(int oldRank, string title, GuildRank.Setting settings)
    {
        public readonly int oldRank = oldRank;
        public int newRank;
        public string newTitle = title;
        public GuildRank.Setting newSettings = settings;
    }
}
