namespace Mossgrave.Client;

/// <summary>
/// The connection to a login server. It accepts login-phase messages only, and one that cannot be read ends it.
/// </summary>
internal sealed class LoginConnection(string host, int port, Action onConnect) : Connection(host, port)
{
    /// <summary>After a ban, a required update or the hand-over to a world, the server is expected to hang up.</summary>
    private bool hasHadLastWord;

    public override Network.ConnectionStatus? statusAfterEnd(bool isInPlay) =>
        hasHadLastWord ? null : Network.ConnectionStatus.LoginFailed;

    protected override void greet() => onConnect();

    protected override void processPacket(PacketType id, BigEndianBinaryReader body)
    {
        if (Packet.create(id) is not { isGameOnly: false } packet)
            return;

        packet.decode(body);
        hasHadLastWord |= packet is LoginReply { isBanned: true } or OldVersionMessage or GameServerLoginReply;
        enqueue(packet);
    }

    protected override string explainEnd(string reason)
    {
        if (!hasHadLastWord)
            Log.Info("Login failed");
        return reason;
    }
}
