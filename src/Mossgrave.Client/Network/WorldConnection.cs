namespace Mossgrave.Client;

/// <summary>The connection to a world server. A message that cannot be read is dropped, and the next is read as usual.</summary>
internal sealed class WorldConnection(string host, int port, string sessionID) : Connection(host, port)
{
    private bool hasSpawned;
    private bool isUpdateRequired;
    private string? logoutText;

    public override Network.ConnectionStatus? statusAfterEnd(bool isInPlay)
    {
        // Between the spawn and the first step of play, messages still wait their turn: the loss is told after them.
        if (hasSpawned)
            return isInPlay ? Network.ConnectionStatus.Disconnected : null;

        return isUpdateRequired ? null : Network.ConnectionStatus.ConnectionFailed;
    }

    protected override void greet() => send(new GameLoginRequest(sessionID).GetBuffer());

    protected override void processPacket(PacketType id, BigEndianBinaryReader body)
    {
        if (Packet.create(id) is not { } packet)
        {
            Log.Info($"Unable to process packet {(short)id} bytes to read: 0");
            return;
        }

        try
        {
            packet.decode(body);
        }
        catch (Exception failure)
        {
            Log.Error("ProcessPacketError: " + failure.Message);
            return;
        }

        // Either would start the way in over again, under a character who is in the world already.
        if (hasSpawned && packet is (GameServerSpawn or GameServerLoginReply))
            return;

        hasSpawned |= packet is GameServerSpawn;
        isUpdateRequired |= packet is OldVersionMessage;
        if (packet is LogoutMessage { message.Length: > 0 } logout)
            logoutText = logout.message;
        enqueue(packet);
    }

    // A server that turns the player away before the spawn says why in a logout, which the title scene never runs.
    protected override string explainEnd(string reason)
    {
        Log.Warning($"Disconnected: {reason}");
        return logoutText ?? reason;
    }
}
