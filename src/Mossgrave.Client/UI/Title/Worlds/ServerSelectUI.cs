/*
 * Holds the worlds of the current login, their rows and the selection. updateServers replaces the
 * list and starts the measuring routine, which calls updateLatencies after each sweep to refresh
 * the rows, sort the list and settle the selection. The selection is kept as an id, so it can
 * outlive one list and be found again in the next.
 */
namespace Mossgrave.Client;

/// <summary>The list of worlds. It selects the nearest until the player picks one.</summary>
public sealed partial class ServerSelectUI : BaseUI
{
    public const string NO_WORLD = "No world is open. Please try again later.";

    /// <summary>In the order in which they are shown.</summary>
    public readonly List<GameServer> gameServers = [];
    public readonly List<ServerEntry> serverEntries = [];

    /// <summary>
    /// True only for a world that the player picked; while it is false, each update may move the
    /// selection.
    /// </summary>
    private bool hasChosenServer;
    private int? chosenServerID;

    public static ServerSelectUI ui => Instance<ServerSelectUI>.Required;

    /// <param name="cb">Runs when every world has been measured once.</param>
    public void updateServers(Action cb, IEnumerable<GameServer> servers)
    {
        // Measuring of the former list would otherwise go on beside the new one.
        StopRoutines();
        gameServers.Clear();
        gameServers.AddRange(servers);
        Run(keepMeasuring(cb));
        if (isOpen) updateView();
    }

    /// <summary>Ends the measuring of a login that has ended. The player's choice stays for the next.</summary>
    public void forgetServers()
    {
        StopRoutines();
        gameServers.Clear();
        HideIfOpen();
    }

    /// <summary>
    /// Null when nothing is selected, and also when the selected world is not in the current list.
    /// </summary>
    public GameServer? getSelectedGameserver() => gameServers.Find(server => server.id == chosenServerID);

    public override void Show()
    {
        base.Show();
        Skin.PlayClick();
        // The rows must exist before updateLatencies, which writes the latencies into them and
        // marks the selected one.
        updateView();
        updateLatencies();
    }

    public void selectServer(GameServer server)
    {
        Skin.PlayClick();
        hasChosenServer = true;
        select(server);
        Hide();
    }

    protected override void OnWake() => Instance<ServerSelectUI>.Claim(this);

    private void updateLatencies()
    {
        foreach (var entry in serverEntries) entry.updateLatencies(serverLatencies);

        // A pick lasts only while its world is listed; after that the first world is selected
        // again.
        hasChosenServer &= getSelectedGameserver() is not null;
        if (!hasChosenServer && !isOpen) sortServers(); // never under the player's pointer
        select(hasChosenServer ? getSelectedGameserver() : gameServers.FirstOrDefault());
    }

    private void sortServers()
    {
        // Copied to an array first, because the query is lazy and would otherwise read the list
        // after it was cleared.
        GameServer[] sorted = [.. gameServers.OrderBy(rank).ThenBy(server => server.playerCount)];
        gameServers.Clear();
        gameServers.AddRange(sorted);

        // Latencies of 60, -1 and 40 are ranked 40, 60, -1: no answer counts as the largest
        // number, where a plain sort would put it first. Equal ranks go to the world with fewer
        // players.
        int rank(GameServer server) =>
            serverLatencies.TryGetValue(server.id, out int latency) && latency != NO_ANSWER ? latency : int.MaxValue;
    }

    /// <summary>
    /// Null clears the selection: the label reads "None" and no row is highlighted.
    /// </summary>
    private void select(GameServer? server)
    {
        chosenServerID = server?.id;
        currentChosenServerText.Text = server?.name ?? "None";
        foreach (var entry in serverEntries) entry.setChosen(entry.gameServer == server);
    }

    private void updateView()
    {
        serverEntries.Clear();
        serverEntries.AddRange(gameServers.Select(server => new ServerEntry(server, () => selectServer(server))));
        serversHolders.ClearChildren();
        serversHolders.Add(serverEntries);
        if (serverEntries.Count == 0) serversHolders.Add(Skin.Caption(NO_WORLD).TextCentered().Tall(40));
    }
}
