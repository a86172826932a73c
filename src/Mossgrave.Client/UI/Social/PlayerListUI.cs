namespace Mossgrave.Client;

/// <summary>The social window's list. Friends and guild members come whole; everyone online comes a row at a time.</summary>
public sealed class PlayerListUI : PlayerTableUI
{
    public enum ListType { PLAYER_LIST, FRIENDS_LIST, GUILD, PARTY }

    public enum SortOrder { NAME, LEVEL }

    /// <summary>The rows come from a whole list, not from <see cref="onlinePlayerInfos"/>.</summary>
    public bool isList;

    /// <summary>A slot for everyone online, empty until its row has been fetched.</summary>
    public PlayerInfo?[] onlinePlayerInfos = [];

    /// <summary>The row whose buttons show, here or in the guild's roster.</summary>
    public PlayerListEntry? selectedListEntry;

    /// <summary>What the server was last asked to search for.</summary>
    private string serverSearch = "";

    public static PlayerListUI ui => Instance<PlayerListUI>.Required;

    public int numOnlinePlayers => onlinePlayerInfos.Length;

    protected override string localSearch => searchInput.Text == serverSearch ? "" : searchInput.Text;

    protected override bool isSorted => !isList || hasSorted;

    protected override string tally =>
        listType != ListType.PLAYER_LIST ? base.tally : isList ? $"{playersList.Count} found" : $"{numOnlinePlayers} online";

    public bool isShowing(ListType type) => isOpen && listType == type;

    public void Show(ListType listType)
    {
        (isList, onlinePlayerInfos, serverSearch) = (listType != ListType.PLAYER_LIST, [], "");
        open(listType);

        bool hasNoGroup = (listType == ListType.GUILD && Player.player.guildID < 0)
            || (listType == ListType.PARTY && Player.player.partyID < 0);
        inviteButton.Concealed = !isList || hasNoGroup;
        if (listType == ListType.PLAYER_LIST) requestFirstPage();
        else if (listType == ListType.FRIENDS_LIST) Network.send(new GetFriendsRequest());
        else if (hasNoGroup) updatePlayers([]);
    }

    public void ShowFriends() => Show();

    public override void updatePlayers(List<PlayerInfo> list)
    {
        isList = true;
        base.updatePlayers(list);
    }

    public void updateOnlinePlayers(int numPlayersOnline, List<PlayerInfo> list)
    {
        isList = false;
        onlinePlayerInfos = new PlayerInfo?[Math.Max(numPlayersOnline, 0)];
        for (int i = 0; i < Math.Min(list.Count, numOnlinePlayers); i++) onlinePlayerInfos[i] = list[i];

        // Whatever the rows were waiting for belonged to the list before this one.
        foreach (var entry in scroller.Cells) entry.dataIndex = -1;
        base.updatePlayers(list);
        scroller.ScrollToStart();
    }

    public void updatePlayerInfo(int index, PlayerInfo info)
    {
        if (index < 0 || index >= numOnlinePlayers) return;

        onlinePlayerInfos[index] = info;
        foreach (var entry in scroller.Cells) entry.RefreshCellView();
    }

    public PlayerInfo? getPlayer(int dataIndex) => onlinePlayerInfos.ElementAtOrDefault(dataIndex);

    /// <summary>The server's result is narrowed here, for as long as the text only grows.</summary>
    public override void searchPlayers()
    {
        bool needsServer = !isList || !searchInput.Text.StartsWith(serverSearch, StringComparison.OrdinalIgnoreCase);
        if (needsServer) requestFirstPage();
        else base.searchPlayers();
    }

    /// <summary>Moves the selection to a row, or takes it from the row that has it.</summary>
    public void highlightEntry(PlayerListEntry entry)
    {
        bool wasHighlighted = entry.isHighlighted;
        selectedListEntry?.removeHighlight();
        selectedListEntry = wasHighlighted ? null : entry;
        selectedListEntry?.updateHighlight();
    }

    public override int GetNumberOfCells() => isList ? playersList.Count : numOnlinePlayers;

    protected override void OnWake() => Instance<PlayerListUI>.Claim(this);

    protected override void sortBy(SortOrder key)
    {
        if (isList || key == sortOrder)
        {
            base.sortBy(key);
            return;
        }

        (sortOrder, hasSorted) = (key, true);
        requestFirstPage();
    }

    protected override void fill(PlayerListEntry entry, int index)
    {
        if (isList) base.fill(entry, index);
        else if (onlinePlayerInfos[index] is { } player) entry.SetData(player, listType, index);
        else entry.LoadData(index, listType);
    }

    private void requestFirstPage()
    {
        serverSearch = searchInput.Text;
        Network.send(serverSearch.Length == 0
            ? new GetPlayerListRequest(sortOrder, 0)
            : new GetPlayerListRequest(sortOrder, 0, serverSearch));
    }
}
