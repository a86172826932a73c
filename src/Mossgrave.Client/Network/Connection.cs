using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Mossgrave.Client;

/// <summary>
/// One TCP connection with its own receiving thread and its own inbound queue. It writes to nothing shared, so a
/// connection that was given up cannot disturb the one that follows it.
/// </summary>
internal abstract class Connection(string host, int port) : IDisposable
{
    private const int LENGTH_BYTES = sizeof(short);
    private const int ID_BYTES = sizeof(short);
    private const int BUFFER_BYTES = 2 * (LENGTH_BYTES + short.MaxValue);

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly CancellationTokenSource cancellation = new();
    private readonly List<Packet> packets = [];
    private volatile string? ending;
    private volatile IPEndPoint? localEndPoint;
    private long bytesSent;
    private long bytesReceived;

    /// <summary>Why the connection ended, or null while it lasts. Set after the last message was queued.</summary>
    public string? endReason => ending;

    public bool isClosed => cancellation.IsCancellationRequested;

    public int receiveBufferSize => socket.ReceiveBufferSize;

    /// <summary>Null until the connection stands and has introduced itself.</summary>
    public Traffic? traffic => localEndPoint is { } local
        ? new Traffic(local.Port, port, Interlocked.Read(ref bytesSent), Interlocked.Read(ref bytesReceived))
        : null;

    public void open() => new Thread(work) { Name = GetType().Name, IsBackground = true }.Start();

    public void send(byte[] frame) => Interlocked.Add(ref bytesSent, socket.Send(frame));

    /// <summary>Removes and returns the oldest message that the title scene may run.</summary>
    public Packet? takeLoginPacket()
    {
        lock (packets)
        {
            int index = packets.FindIndex(static packet => !packet.isGameOnly);
            if (index < 0)
                return null;

            Packet first = packets[index];
            packets.RemoveAt(index);
            return first;
        }
    }

    public void takeAll(List<Packet> into)
    {
        lock (packets)
        {
            into.AddRange(packets);
            packets.Clear();
        }
    }

    /// <summary>What the end of this connection means for the player, or null when there is nothing to tell (yet).</summary>
    public abstract Network.ConnectionStatus? statusAfterEnd(bool isInPlay);

    /// <summary>Interrupts a connect or a receive under way; the thread then ends by itself.</summary>
    public void Dispose()
    {
        cancellation.Cancel();
        socket.Dispose();
    }

    /// <summary>Sends whatever opens the conversation. Runs on the receiving thread, before anything is read.</summary>
    protected abstract void greet();

    /// <summary>Decodes and queues one message. An exception ends the connection.</summary>
    protected abstract void processPacket(PacketType id, BigEndianBinaryReader body);

    /// <summary>Notes the end in the log and gives the reason to show.</summary>
    protected abstract string explainEnd(string reason);

    protected void enqueue(Packet packet)
    {
        lock (packets)
            packets.Add(packet);
    }

    private void work()
    {
        string reason = "The server closed the connection.";
        try
        {
            connect();
            greet();
            localEndPoint = (IPEndPoint?)socket.LocalEndPoint;
            receiveUntilClosed();
        }
        catch (Exception failure)
        {
            reason = failure.Message;
        }

        ending = isClosed ? reason : explainEnd(reason);
    }

    private void connect() => socket.ConnectAsync(host, port, cancellation.Token).AsTask().GetAwaiter().GetResult();

    private void receiveUntilClosed()
    {
        var buffer = new byte[BUFFER_BYTES];
        int filled = 0;
        while (socket.Receive(buffer.AsSpan(filled)) is > 0 and int received)
        {
            filled += received;
            int used = processFrames(buffer, filled);
            buffer.AsSpan(used..filled).CopyTo(buffer);
            filled -= used;
            Interlocked.Add(ref bytesReceived, received);
        }
    }

    /// <summary>Handles every complete frame at the front of the buffer and returns how many bytes they took.</summary>
    private int processFrames(byte[] buffer, int filled)
    {
        int start = 0;
        while (filled - start >= LENGTH_BYTES && !isClosed)
        {
            int length = BinaryPrimitives.ReadInt16BigEndian(buffer.AsSpan(start));
            if (length < 0)
                throw new InvalidDataException("The server sent a message of negative length.");
            if (filled - start < LENGTH_BYTES + length)
                break;

            if (length >= ID_BYTES)
            {
                var frame = new BigEndianBinaryReader(buffer, start + LENGTH_BYTES, length);
                processPacket((PacketType)frame.ReadInt16(), frame);
            }
            start += LENGTH_BYTES + length;
        }
        return start;
    }
}
