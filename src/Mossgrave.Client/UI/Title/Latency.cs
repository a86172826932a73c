namespace Mossgrave.Client;

/// <summary>Measures how far away a server is.</summary>
public static class Latency
{
    /// <summary>
    /// A routine that pings an address and reports the round trip in milliseconds, or nothing if no reply came in time.
    /// </summary>
    public static IEnumerator<Wait> measure(string address, float timeoutSeconds, Action<int?> report)
    {
        var ping = Machine.Ping(address);
        for (float waited = 0; !ping.IsCompleted && waited <= timeoutSeconds; waited += Clock.Delta) yield return Wait.NextFrame;
        report(ping.IsCompletedSuccessfully ? ping.Result : null);
    }
}
