namespace Mossgrave.Client;

/// <summary>Gets off the mount.</summary>
public sealed class DismountRequest() : Packet(PacketType.DISMOUNT);
