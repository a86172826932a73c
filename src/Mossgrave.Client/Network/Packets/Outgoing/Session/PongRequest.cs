namespace Mossgrave.Client;

/// <summary>Answers the server's ping.</summary>
public sealed class PongRequest() : Packet(PacketType.PONG);
