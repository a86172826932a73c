namespace Mossgrave.Client;

public sealed partial class ServerSelectUI
{
    /// <summary>What stands for a latency when there was no answer, and when it took more than a second.</summary>
    public const int NO_ANSWER = -1, VERY_SLOW = 2000;

    private const int SLOWEST_MEASURED = 1000;
    private const float PING_TIMEOUT = 1, TIME_BETWEEN_PINGS = 5;
    private const float SWEEP_CHECK_INTERVAL = 0.1f, LONGEST_SWEEP = 8;

    /// <summary>Milliseconds, by world id.</summary>
    public readonly Dictionary<int, int> serverLatencies = [];

    public void setLatency(int serverID, int ping) => serverLatencies[serverID] = ping;

    private IEnumerator<Wait> keepMeasuring(Action firstPingCb)
    {
        yield return Wait.For(Run(pingServers(isFirstPing: true)));
        updateLatencies();
        firstPingCb();

        while (gameServers.Count > 0)
        {
            yield return Wait.Seconds(TIME_BETWEEN_PINGS);
            yield return Wait.For(Run(pingAllGameServers()));
            updateLatencies();
        }
    }

    /// <summary>
    /// Asks all worlds at once. Only the first sweep, which the player is waiting for, lasts until they have answered.
    /// </summary>
    private IEnumerator<Wait> pingServers(bool isFirstPing)
    {
        foreach (var server in gameServers) Run(pingGameServer(server));
        if (!isFirstPing) yield break;

        float waited = 0;
        for (bool isFinished = false; !isFinished && waited <= LONGEST_SWEEP; waited += SWEEP_CHECK_INTERVAL)
        {
            isFinished = gameServers.TrueForAll(server => serverLatencies.ContainsKey(server.id));
            yield return Wait.Seconds(SWEEP_CHECK_INTERVAL);
        }
        Log.Info($"Finished pinging servers after {waited:0.#}s");
    }

    /// <summary>Later sweeps ask one world after the other.</summary>
    private IEnumerator<Wait> pingAllGameServers()
    {
        foreach (var server in gameServers.ToArray()) yield return Wait.For(Run(pingGameServer(server)));
    }

    private IEnumerator<Wait> pingGameServer(GameServer server) => Latency.measure(server.ip, PING_TIMEOUT,
        roundTrip => setLatency(server.id, roundTrip > SLOWEST_MEASURED ? VERY_SLOW : roundTrip ?? NO_ANSWER));
}
