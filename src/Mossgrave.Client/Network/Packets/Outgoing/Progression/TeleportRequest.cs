namespace Mossgrave.Client;

/// <summary>Teleports home.</summary>
public sealed class TeleportRequest() : Packet(PacketType.TELEPORT);
