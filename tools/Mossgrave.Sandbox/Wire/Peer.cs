using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Mossgrave.Sandbox;

/// <summary>One client's connection. It has no thread: it is polled, and holds frames back for the link's latency.</summary>
public sealed class Peer : IDisposable
{
    private const int LengthBytes = sizeof(int);
    private const int IdBytes = sizeof(short);
    private const int LongestRequest = 1 << 16;
    private const int SendTimeoutMilliseconds = 5000;

    private readonly Socket socket;
    private readonly Link link;
    private readonly List<byte> unframed = [];
    private readonly Queue<(double Due, Request Request)> inbox = new();

    /// <summary>No bytes stands for hanging up, which waits its turn like any frame.</summary>
    private readonly Queue<(double Due, byte[]? Bytes)> outbox = new();

    internal Peer(Socket socket, Link link)
    {
        this.socket = socket;
        this.link = link;
        socket.NoDelay = true;
        socket.SendTimeout = SendTimeoutMilliseconds;
        RemotePort = (socket.RemoteEndPoint as IPEndPoint)?.Port ?? 0;
    }

    /// <summary>False once either side has hung up.</summary>
    public bool IsOpen { get; private set; } = true;

    internal bool IsGone { get; private set; }

    internal int RemotePort { get; }

    internal long BytesSent { get; private set; }

    internal long BytesReceived { get; private set; }

    public void Send(Message message) => SendRaw(message.ToFrame());

    /// <summary>Sends bytes as they are, whether they make a frame or not.</summary>
    public void SendRaw(byte[] bytes) => outbox.Enqueue((link.ArrivalTime, bytes));

    /// <summary>Closes the connection after what has been sent so far.</summary>
    public void HangUp() => outbox.Enqueue((link.ArrivalTime, null));

    public void Dispose()
    {
        IsOpen = false;
        IsGone = true;
        socket.Dispose();
    }

    /// <summary>Takes in whatever has arrived, without waiting and without acting on it.</summary>
    internal void Poll()
    {
        Span<byte> chunk = stackalloc byte[4096];
        while (!IsGone && socket.Poll(0, SelectMode.SelectRead))
        {
            int count = socket.Receive(chunk, SocketFlags.None, out SocketError error);
            if (count == 0 || error != SocketError.Success)
            {
                Dispose();
                return;
            }

            BytesReceived += count;
            unframed.AddRange(chunk[..count]);
            CutFrames();
        }
    }

    internal Request? TakeDueRequest() =>
        inbox.TryPeek(out var next) && (IsGone || link.HasReached(next.Due)) ? inbox.Dequeue().Request : null;

    internal void Flush()
    {
        while (outbox.TryPeek(out var next) && link.HasReached(next.Due))
        {
            outbox.Dequeue();
            if (IsOpen)
                Write(next.Bytes);
        }
    }

    private void Write(byte[]? bytes)
    {
        try
        {
            if (bytes is not null)
            {
                BytesSent += socket.Send(bytes);
                return;
            }

            // Closing outright with requests unread would reset the connection and could lose the last frames.
            socket.Shutdown(SocketShutdown.Send);
            IsOpen = false;
        }
        catch (SocketException)
        {
            Dispose();
        }
    }

    private void CutFrames()
    {
        while (unframed.Count >= LengthBytes)
        {
            ReadOnlySpan<byte> bytes = CollectionsMarshal.AsSpan(unframed);
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes);
            if (length is < IdBytes or > LongestRequest)
            {
                Log.Error($"The sandbox received a frame of length {length} and dropped the connection.");
                Dispose();
                return;
            }
            if (bytes.Length < LengthBytes + length)
                return;

            ReadOnlySpan<byte> frame = bytes.Slice(LengthBytes, length);
            var request = new Request((PacketType)BinaryPrimitives.ReadInt16BigEndian(frame), frame[IdBytes..].ToArray());
            inbox.Enqueue((link.ArrivalTime, request));
            unframed.RemoveRange(0, LengthBytes + length);
        }
    }
}
