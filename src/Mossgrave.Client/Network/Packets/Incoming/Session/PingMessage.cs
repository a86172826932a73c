namespace Mossgrave.Client;

/// <summary>The server checks that the client is there, and times the answer.</summary>
public sealed class PingMessage : Packet
{
    public override void run() => Network.send(new PongRequest());
}
