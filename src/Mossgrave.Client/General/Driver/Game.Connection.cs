namespace Mossgrave.Client;

// The way from the login server to a world, and what the player is told when it breaks.
public sealed partial class Game
{
    /// <summary>The worlds that the login server has named, by id.</summary>
    public readonly Dictionary<int, GameServer> gameServers = [];

    /// <param name="onConnectCallback">Runs on the connection's thread once it stands.</param>
    public static void loginTo(ConnectGameUI.LoginServer loginServer, Action onConnectCallback)
    {
        LogoutUI.ui.HideIfOpen();
        Log.Info($"Trying to login to {loginServer.host}:{loginServer.port}");
        Network.loginTo(loginServer.host, loginServer.port, onConnectCallback);
    }

    public void connectToGame() => ConnectGameUI.ui.Show();

    public void continueConnectGame()
    {
        ObjectPooler.instance.loadPool();
        Network.connectToGame(getGameServer(), sessionID);
    }

    public void setGameServers(IEnumerable<GameServer> servers)
    {
        foreach (var server in servers) gameServers[server.id] = server;
    }

    public string getWorldName(int worldID) =>
        gameServers.TryGetValue(worldID, out var server) ? server.name : "World " + worldID;

    public GameServer getGameServer() => gameServers[world];

    /// <returns>Whether there is no connection to take messages from.</returns>
    private bool reportConnectionTrouble()
    {
        switch (Network.connectionStatus)
        {
            case Network.ConnectionStatus.Disconnected or Network.ConnectionStatus.ConnectionFailed when !inTitleScreen:
                loadTitleScreen("Lost connection with game server!", false);
                return true;
            case Network.ConnectionStatus.Disconnected:
                return true;
            case Network.ConnectionStatus.LoginFailed:
                LoginFailedUI.ui.Show("Login failed:\n" + Network.failReason, true);
                Network.connectionStatus = Network.ConnectionStatus.Disconnected;
                return true;
            case Network.ConnectionStatus.ConnectionFailed:
                Network.connectionStatus = Network.ConnectionStatus.Disconnected;
                LoginFailedUI.ui.Show("Connection failed:\n" + Network.failReason, false);
                return true;
            default:
                return false;
        }
    }
}
