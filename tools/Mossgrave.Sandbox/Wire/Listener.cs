/*
 * Accepts loopback TCP clients and drives their connections without threads, so nothing moves
 * unless the owner calls in. Poll takes in new connections and bytes, Deliver hands over the
 * requests whose delay has passed, and Flush writes the replies that are due. All three work on
 * the same list of peers.
 */
using System.Net;
using System.Net.Sockets;

namespace Mossgrave.Sandbox;

/// <summary>A port on the loopback address, and the connections that came in through it.</summary>
public sealed class Listener : IDisposable
{
    public const string Address = "127.0.0.1";

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly List<Peer> peers = [];
    private readonly Link link;

    /// <param name="port">0 for any free one.</param>
    /// <exception cref="IOException">The port cannot be had; the message says why.</exception>
    public Listener(int port, Link link)
    {
        this.link = link;
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            socket.Listen();
        }
        catch (SocketException failure)
        {
            // The constructor is about to throw, so no caller will hold an object through which to
            // dispose the socket.
            socket.Dispose();
            throw new IOException(failure.SocketErrorCode == SocketError.AddressAlreadyInUse
                ? $"Port {port} is already in use. Stop what is using it, or choose another with --port."
                : $"Port {port} cannot be opened: {failure.Message}", failure);
        }
        // With port 0 the system chooses the number, so it is read back from the bound socket.
        Port = (socket.LocalEndPoint as IPEndPoint)?.Port ?? port;
    }

    public int Port { get; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Peer> Peers => peers;

    public void Dispose()
    {
        socket.Dispose();
        peers.ForEach(peer => peer.Dispose());
    }

    internal void Poll()
    {
        while (socket.Poll(0, SelectMode.SelectRead))
            peers.Add(new Peer(socket.Accept(), link));
        peers.ForEach(peer => peer.Poll());
    }

    internal void Deliver(Action<Peer, Request> handle)
    {
        foreach (Peer peer in peers)
        {
            // A closed peer yields its remaining requests without waiting for their due time, so
            // the removal below loses none of them.
            while (peer.TakeDueRequest() is { } request)
            {
                link.Record(request);
                handle(peer, request);
            }
        }
        peers.RemoveAll(peer => peer.IsGone);
    }

    internal void Flush() => peers.ForEach(peer => peer.Flush());
}
