namespace Mossgrave.Client;

/// <summary>Returns to life at the nearest graveyard.</summary>
public sealed class RessurectRequest() : Packet(PacketType.RESSURECT);
