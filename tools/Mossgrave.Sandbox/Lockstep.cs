using System.Diagnostics;

namespace Mossgrave.Sandbox;

/// <summary>
/// Runs the servers in step with a client in the same process whose clock is turned by hand. The bytes still cross real
/// sockets, so each step waits until both ends have counted the same bytes.
/// </summary>
public static class Lockstep
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>One tick that sees all that the client has sent; on return the client has queued all the answers.</summary>
    public static void Advance(this SandboxServers servers, double milliseconds)
    {
        servers.Settle();
        servers.Tick(milliseconds);
        servers.Settle();
    }

    /// <summary>Waits until nothing is under way between the client and the servers. No game time passes.</summary>
    public static void Settle(this SandboxServers servers)
    {
        long start = Stopwatch.GetTimestamp();
        var spinner = new SpinWait();
        for (servers.Poll(); !IsSettled(servers); servers.Poll())
        {
            if (Stopwatch.GetElapsedTime(start) > Patience)
                throw new TimeoutException($"The link did not settle; the client counts {Network.traffic}.");
            spinner.SpinOnce(sleep1Threshold: -1);
        }
    }

    private static bool IsSettled(SandboxServers servers)
    {
        if (!Network.isOpen)
            return true;
        if (Network.traffic is not { } client)
            return false;
        if (servers.ListenerOn(client.remotePort) is not { } listener)
            return true;

        // After a hang-up this stays false until the client has noticed.
        return listener.Peers.Any(peer => peer.IsOpen && peer.RemotePort == client.localPort
            && peer.BytesReceived == client.bytesSent && peer.BytesSent == client.bytesReceived);
    }
}
