using System.Net;

namespace Mossgrave.Client;

/// <summary>
/// The client's one link to the servers: first a login server, then a world server. Messages are decoded on the
/// connection's thread and run here, by the tick; so is the news that a connection has ended, after its last message.
/// </summary>
public static partial class Network
{
    public const int THROTTLE_TIMEOUT = 1000;
    private const int THROTTLE_LIMIT = 10;

    public static ConnectionStatus connectionStatus
    {
        get => state.status;
        set => state.status = value;
    }

    public static string failReason => state.failReason;

    /// <summary>Set when the player chose to leave; the tick then reports no lost connection.</summary>
    public static bool isLogout => state.isLogout;

    /// <summary>Whether a connection is being made or stands.</summary>
    public static bool isOpen => state.connection is { endReason: null };

    /// <summary>The counters of the current connection, once it stands.</summary>
    public static Traffic? traffic => state.connection?.traffic;

    private static State state => Runtime.Service<State>();

    /// <summary>Connects in the background. The callback runs on the connection's thread, before anything is received.</summary>
    public static void loginTo(string ip, int port, Action onConnectCallback)
    {
        state.isLogout = false;
        Log.Info($"[Network] Connecting to loginserver at {ip}:{port}...");
        open(new LoginConnection(ip, port, onConnectCallback));
    }

    /// <summary>Gives up the login connection and connects to a world in the background.</summary>
    public static void connectToGame(GameServer server, string sessionID)
    {
        string ip = Instance<Game>.Current switch
        {
            { localPlay: true } => IPAddress.Loopback.ToString(),
            { debugMode: true } game => game.debugLoginIP,
            _ => server.ip,
        };
        Log.Info($"[Network] Connecting to server {ip}:{server.port}");
        state.throttledPackets.Limit = THROTTLE_LIMIT;
        open(new WorldConnection(ip, server.port, sessionID));
    }

    /// <summary>Closes the connection. Messages that have not run yet are dropped with it.</summary>
    public static void disconnect(bool isLogout)
    {
        state.replaceConnection(null);
        state.isLogout = isLogout;
        connectionStatus = ConnectionStatus.Disconnected;
    }

    public static void loginOK() => connectionStatus = ConnectionStatus.Connected;

    public static int getRemainingBytes(int n) => Math.Min(n, state.connection?.receiveBufferSize ?? 0);

    /// <summary>Writes a request at once. A failure is logged and the request is lost.</summary>
    public static void send(Packet packet)
    {
        if (Instance<Game>.Current is { networkPlay: false })
            return;

        try
        {
            Connection connection = state.connection ?? throw new InvalidOperationException("There is no connection.");
            connection.send(packet.GetBuffer());
        }
        catch (Exception failure)
        {
            Log.Error($"[Network] failed to send: {failure}");
        }
    }

    /// <summary>Holds a request for the next flush, once a second; only the newest ten are kept.</summary>
    public static void sendThrottled(Packet packet) => state.throttledPackets.Enqueue(packet);

    /// <summary>Runs one login-phase message in the title scene, or every waiting message in play.</summary>
    public static void processServerMessages()
    {
        if (state.connection is not { } connection)
            return;

        if (Instance<Game>.Current is not { inTitleScreen: false } game)
            processLogin(connection);
        else if (game.isGameInitialized)
            processGame(connection);
    }

    private static void open(Connection connection)
    {
        state.replaceConnection(connection);
        connectionStatus = ConnectionStatus.Connecting;
        connection.open();
    }

    private static void processLogin(Connection connection)
    {
        // Read before the queue: a connection that had ended by now has queued all that it ever will.
        string? endReason = connection.endReason;
        if (connection.takeLoginPacket() is { } packet)
            run(packet);
        else
            reportEnd(connection, endReason, isInPlay: false);
    }

    private static void processGame(Connection connection)
    {
        string? endReason = connection.endReason;
        List<Packet> batch = state.batch;
        connection.takeAll(batch);

        // A handler may leave the world, which closes the connection; the rest of the batch belongs to that world.
        for (int i = 0; i < batch.Count && !connection.isClosed; i++)
            run(batch[i]);
        batch.Clear();

        reportEnd(connection, endReason, isInPlay: true);
        if (!connection.isClosed)
            flushThrottled();
    }

    private static void run(Packet packet)
    {
        try
        {
            packet.run();
        }
        catch (Exception failure)
        {
            Log.Error($"{packet.GetType().Name} failed: {failure}");
        }
    }

    private static void reportEnd(Connection connection, string? endReason, bool isInPlay)
    {
        if (endReason is null || connection.isClosed || connection.statusAfterEnd(isInPlay) is not { } status)
            return;

        state.replaceConnection(null);
        state.failReason = endReason;
        connectionStatus = status;
    }

    private static void flushThrottled()
    {
        long now = Clock.UtcMilliseconds;
        if (now <= state.nextThrottledSend)
            return;

        while (state.throttledPackets.Dequeue() is { } packet)
            send(packet);
        state.nextThrottledSend = now + THROTTLE_TIMEOUT;
    }

    /// <summary>Lives as long as the runtime, whose end closes the connection.</summary>
    private sealed class State : IDisposable
    {
        public readonly FixedSizedQueue<Packet> throttledPackets = new();
        public readonly List<Packet> batch = [];
        public volatile Connection? connection;
        public volatile ConnectionStatus status;
        public volatile string failReason = "";
        public volatile bool isLogout;
        public long nextThrottledSend;

        public void replaceConnection(Connection? next) => Interlocked.Exchange(ref connection, next)?.Dispose();

        public void Dispose() => replaceConnection(null);
    }
}
