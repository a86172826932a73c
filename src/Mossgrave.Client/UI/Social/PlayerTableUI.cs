namespace Mossgrave.Client;

/// <summary>What the social window's list and the guild's roster share: rows of players, searched and sorted here.</summary>
public abstract partial class PlayerTableUI : BaseUI
{
    public PlayerListUI.ListType listType;
    public PlayerListUI.SortOrder sortOrder = PlayerListUI.SortOrder.LEVEL;
    public bool nameDesc = true, levelDesc = true;

    /// <summary>The whole list as it was received.</summary>
    public List<PlayerInfo> playerInfos = [];

    /// <summary>The part of it that the search lets through, in descending order once the player has sorted.</summary>
    public List<PlayerInfo> playersList = [];

    /// <summary>Until the player picks a column, a whole list stays in the order in which it came.</summary>
    protected bool hasSorted;

    protected virtual string localSearch => searchInput.Text;

    protected virtual bool isSorted => hasSorted;

    protected virtual string tally => $"{playerInfos.Count(player => player.isOnline())} of {playerInfos.Count} online";

    private bool isDescending => sortOrder == PlayerListUI.SortOrder.NAME ? nameDesc : levelDesc;

    public virtual void updatePlayers(List<PlayerInfo> list)
    {
        playerInfos = list;
        resort();
    }

    public virtual void searchPlayers()
    {
        resort();
        scroller.ScrollToStart();
    }

    public void sortByName(bool desc)
    {
        nameDesc = desc;
        sortBy(PlayerListUI.SortOrder.NAME);
    }

    public void sortByLevel(bool desc)
    {
        levelDesc = desc;
        sortBy(PlayerListUI.SortOrder.LEVEL);
    }

    public void resort()
    {
        var found = playerInfos.Where(player => player.name.StartsWith(localSearch, StringComparison.OrdinalIgnoreCase));
        playersList = [.. hasSorted ? descending(found) : found];
        scroller.Reload();
        showSortArrows();
        tallyText.Text = tally;
        emptyText.Text = searchInput.Text.Length > 0 ? "Nobody by that name." : emptyHint();
        emptyText.Visible = GetNumberOfCells() == 0;
    }

    public void showUsernameInvite()
    {
        switch (listType)
        {
            case PlayerListUI.ListType.FRIENDS_LIST: UsernameInviteUI.ui.showFriendInvite(); break;
            case PlayerListUI.ListType.GUILD: UsernameInviteUI.ui.showGuildInvite(); break;
            case PlayerListUI.ListType.PARTY: UsernameInviteUI.ui.showPartyInvite(); break;
        }
    }

    public override void Hide()
    {
        base.Hide();
        UsernameInviteUI.ui.HideIfOpen();
    }

    public virtual int GetNumberOfCells() => playersList.Count;

    /// <summary>Opens on an empty table, so that the last view's players are never taken for this one's.</summary>
    protected void open(PlayerListUI.ListType type)
    {
        listType = type;
        searchInput.Text = "";
        inviteButton.Label.Text = type == PlayerListUI.ListType.FRIENDS_LIST ? "Add Friend" : "Invite";
        playerInfos = [];
        resort();
        (tallyText.Text, emptyText.Visible) = ("", false);
        setOpen(true);
        scroller.ScrollToStart();
    }

    protected virtual void sortBy(PlayerListUI.SortOrder key)
    {
        (sortOrder, hasSorted) = (key, true);
        resort();
        scroller.ScrollToStart();
    }

    protected virtual void fill(PlayerListEntry entry, int index) => entry.SetData(playersList[index], listType, -1);

    private void GetCellView(PlayerListEntry entry, int row) => fill(entry, isDescending ? row : GetNumberOfCells() - 1 - row);

    private IEnumerable<PlayerInfo> descending(IEnumerable<PlayerInfo> players) => sortOrder == PlayerListUI.SortOrder.NAME
        ? players.OrderByDescending(player => player.name, StringComparer.CurrentCultureIgnoreCase)
        : players.OrderByDescending(player => player.level);

    private string emptyHint() => listType switch
    {
        PlayerListUI.ListType.FRIENDS_LIST => "No friends yet. Add someone by name, or find them under Public.",
        PlayerListUI.ListType.GUILD when Player.player.guildID < 0 => "You are not in a guild.",
        _ => "Nobody here.",
    };
}
