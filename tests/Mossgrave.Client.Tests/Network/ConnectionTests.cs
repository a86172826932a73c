/*
 * Plays the server by hand: a test opens the client's static Network connection to a loopback
 * listener, sends frames written in hex, ends the connection and reads the status, fail reason and
 * log. A frame is a signed 16-bit length, then that many bytes, of which the first two are the
 * message id. Network notices bytes and closure by itself, but messages and the end are acted on
 * in processServerMessages, so tests wait first and then call it. Connect must come before
 * Deliver, which relies on the traffic counters.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using static Mossgrave.Client.Network;

namespace Mossgrave.Client.Tests;

/// <summary>The connections without a game, against a bare socket that sends what no real server would.</summary>
public sealed class ConnectionTests : IDisposable
{
    /// <summary>
    /// The length 7 covers two bytes of id, two of text length and three of text.
    /// </summary>
    private const string Logout = "0007 0099 0003 'Bye'";
    private const string Ban = "000D 0007 01 0000000000000000 0000";

    /// <summary>
    /// An upper limit, not a delay: waiting stops as soon as the condition holds.
    /// </summary>
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(20);

    private readonly Runtime runtime = new(new HeadlessHost());
    /// <summary>
    /// Port 0 lets the system choose a free port, which is known only once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Lines may be added from another thread while a test reads them.
    /// </summary>
    private readonly ConcurrentQueue<string> log = new();

    public ConnectionTests()
    {
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        Log.Written += Record;
    }

    private int Port { get; }

    public void Dispose()
    {
        // Log.Written is static, so a handler left on it would keep this instance alive and go on
        // collecting lines from later tests.
        Log.Written -= Record;
        runtime.Dispose();
        listener.Dispose();
    }

    /// <summary>
    /// One byte per read splits even the length prefixes, five cuts across frame borders, and the
    /// greatest value delivers the whole stream at once.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(int.MaxValue)]
    public void Frames_are_found_however_the_stream_is_cut(int bytesPerRead)
    {
        // An unknown id, two frames too short for an id, a request's id, a text cut short, and a message with a spare byte.
        byte[] stream = Hex.Bytes("0003 03E7 00  0000  0001 FF  0002 0064  0005 0099 0009 'x'  0008 0099 0003 'Bye' 00");
        using Socket server = Connect(toWorld: true);

        foreach (byte[] piece in stream.Chunk(bytesPerRead))
            Deliver(server, piece);
        HangUp(server);

        Assert.Equal(
            [
                "Unable to process packet 999 bytes to read: 0",
                "Unable to process packet 100 bytes to read: 0",
                "ProcessPacketError: The message ends in the middle of a field.",
                "Disconnected: The server closed the connection.",
            ],
            log.Skip(1));
        // The spare byte does not spoil the logout, and the end of the connection does not
        // overwrite its text.
        Assert.Equal("Bye", failReason);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_world_connection_that_breaks_off_logs_why(bool reset)
    {
        using Socket server = Connect(toWorld: true);
        Deliver(server, Hex.Bytes("0002 03E7"));

        if (reset)
        {
            // Lingering for zero seconds makes Close send a reset instead of an orderly end.
            server.LingerState = new LingerOption(enable: true, seconds: 0);
            server.Close();
        }
        else
        {
            // As a signed 16-bit length this is -1.
            server.Send(Hex.Bytes("FFFF"));
        }
        Await(() => !isOpen);
        processServerMessages();

        // The wording of a socket error depends on the system, so the expected text is taken from
        // the exception itself.
        string cause = reset
            ? new SocketException((int)SocketError.ConnectionReset).Message
            : "The server sent a message of negative length.";
        Assert.Equal("Disconnected: " + cause, log.Last());
    }

    [Fact]
    public void Frames_of_the_greatest_length_follow_each_other()
    {
        // Id and text length take four bytes, so 32,763 characters fill a frame of 32,767, the
        // greatest positive length.
        string text = new('x', short.MaxValue - 4);
        using Socket server = Connect(toWorld: true);

        // The nine bytes of the short logout come first, so the long frames start at odd places in
        // the stream.
        Deliver(server, Hex.Bytes(Logout + Hex.Times(5, $"7FFF 0099 7FFB '{text}'")));
        HangUp(server);

        Assert.Equal(text, failReason);
    }

    /// <summary>
    /// Rows that expect Connecting end after a ban or a version notice, which the player has
    /// already been shown. Their empty reason is contained in any text, so they test only the
    /// status.
    /// </summary>
    [Theory]
    [InlineData(false, "", ConnectionStatus.LoginFailed, "closed the connection")]
    [InlineData(false, "0009 0007 00", ConnectionStatus.LoginFailed, "closed the connection")]
    [InlineData(false, "8000", ConnectionStatus.LoginFailed, "negative length")]
    [InlineData(false, "0004 0007 00 05", ConnectionStatus.LoginFailed, "middle of a field")]
    [InlineData(false, "0003 0065 7F  0002 03E7" + Ban, ConnectionStatus.Connecting, "")] // the first two are dropped unread
    [InlineData(false, "0004 00D0 0000", ConnectionStatus.Connecting, "")] // an update is required
    [InlineData(true, "", ConnectionStatus.ConnectionFailed, "closed the connection")]
    [InlineData(true, "00", ConnectionStatus.ConnectionFailed, "closed the connection")]
    [InlineData(true, "FFFF", ConnectionStatus.ConnectionFailed, "negative length")]
    [InlineData(true, Logout, ConnectionStatus.ConnectionFailed, "Bye")]
    [InlineData(true, "0004 00D0 0000", ConnectionStatus.Connecting, "")]
    public void An_end_before_the_spawn_is_a_failure_unless_the_player_has_been_told_why(
        bool toWorld, string lastBytes, ConnectionStatus status, string reason)
    {
        using Socket server = Connect(toWorld);

        server.Send(Hex.Bytes(lastBytes));
        HangUp(server);

        Assert.Equal(status, connectionStatus);
        Assert.Contains(reason, failReason);
    }

    [Fact]
    public void The_login_server_may_hang_up_once_it_has_given_the_ticket()
    {
        using Socket server = Connect(toWorld: false);

        server.Send(Hex.Bytes("0005 0009 0001 't'"));
        HangUp(server);

        Assert.Equal(ConnectionStatus.Connecting, connectionStatus);
    }

    [Theory]
    [InlineData(false, ConnectionStatus.LoginFailed)]
    [InlineData(true, ConnectionStatus.ConnectionFailed)]
    public void A_refused_connection_fails_with_its_reason(bool toWorld, ConnectionStatus status)
    {
        // The port stays known in Port but nobody listens on it now. Open is used below because
        // Connect would try to accept on the stopped listener.
        listener.Stop();

        Open(toWorld);
        Await(() => !isOpen);
        processServerMessages();

        Assert.Equal(status, connectionStatus);
        Assert.Contains("refused", failReason);
    }

    [Fact]
    public void A_connection_that_was_given_up_is_closed_and_says_no_more()
    {
        using Socket cancelled = Connect(toWorld: false);
        disconnect(isLogout: false);
        AssertClosed(cancelled);
        processServerMessages();
        Assert.Equal(ConnectionStatus.Disconnected, connectionStatus);

        using Socket replaced = Connect(toWorld: false);
        using Socket world = Connect(toWorld: true);
        // Opening the world connection is enough to close the login connection, without a call to
        // disconnect.
        AssertClosed(replaced);
        processServerMessages();
        // The end of the replaced connection must not be taken for the end of the new one.
        Assert.Equal((ConnectionStatus.Connecting, true), (connectionStatus, isOpen));
        Assert.DoesNotContain("Login failed", log);
    }

    [Fact]
    public void Sending_without_a_connection_is_logged_and_no_more()
    {
        send(new PongRequest());

        Assert.StartsWith("[Network] failed to send: ", Assert.Single(log));
        Assert.Equal(ConnectionStatus.Connected, connectionStatus);
    }

    private static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, patience));

    /// <summary>Waits for the client to take the bytes in, so that the next ones come in a read of their own.</summary>
    private static void Deliver(Socket server, byte[] bytes)
    {
        // The target is worked out before sending, since the bytes may be counted at once. Without
        // traffic both sides would be null and the wait would end immediately.
        long? expected = traffic?.bytesReceived + bytes.Length;
        server.Send(bytes);
        Await(() => traffic?.bytesReceived == expected);
    }

    /// <summary>Ends the connection and gives the client steps enough to run what came before and to report the end.</summary>
    private static void HangUp(Socket server)
    {
        // Closing only the sending side lets bytes already sent arrive before the end of the
        // stream.
        server.Shutdown(SocketShutdown.Send);
        Await(() => !isOpen);
        for (int step = 0; step < 3; step++)
            processServerMessages();
    }

    private static void AssertClosed(Socket server)
    {
        // Poll reports a socket as readable both when data waits and when the peer has closed;
        // zero available bytes then leave only the closure.
        Assert.True(server.Poll(patience, SelectMode.SelectRead));
        Assert.Equal(0, server.Available);
    }

    private Socket Connect(bool toWorld)
    {
        Open(toWorld);
        Socket server = listener.AcceptSocket();
        // Small pieces go out at once instead of being gathered into one packet.
        server.NoDelay = true;
        Await(() => traffic is not null);
        return server;
    }

    /// <summary>
    /// Only starts the attempt and neither accepts nor waits, so it also serves where a refusal is
    /// expected.
    /// </summary>
    private void Open(bool toWorld)
    {
        if (toWorld)
            connectToGame(new GameServer(1, "Elm", ServerRegion.Europe, "127.0.0.1", Port, 0), "ticket");
        else
            loginTo("127.0.0.1", Port, () => { });
    }

    private void Record(LogLevel level, string line) => log.Enqueue(line);
}
