using System.Net;

namespace Mossgrave.Client;

// The choice of the nearest login server. They are measured once in a run.
public sealed partial class ConnectGameUI
{
    public const int NO_REPLY = 1_000_000;

    private const float PING_TIMEOUT = 3;

    public readonly List<LoginServer> loginServers;

    public void pingLoginservers()
    {
        foreach (var server in loginServers)
            Run(Latency.measure(server.host, PING_TIMEOUT, roundTrip => server.latency = roundTrip ?? NO_REPLY));
    }

    /// <summary>Of equals, the first in the list.</summary>
    public LoginServer getBestLoginServer() => Game.game switch
    {
        { localPlay: true } => new(IPAddress.Loopback.ToString(), ServerAddress.DEFAULT_LOGIN_PORT),
        { debugMode: true } game => new(game.debugLoginIP, ServerAddress.DEFAULT_LOGIN_PORT),
        _ => loginServers.OrderBy(server => server.latency).First(),
    };

    public sealed record LoginServer(string host, int port)
    {
        /// <summary>The round trip in milliseconds.</summary>
        public int latency = NO_REPLY;
    }
}
