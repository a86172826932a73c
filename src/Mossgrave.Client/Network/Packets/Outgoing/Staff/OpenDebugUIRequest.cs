namespace Mossgrave.Client;

/// <summary>Asks for the settings of every kind of NPC.</summary>
public sealed class OpenDebugUIRequest() : Packet(PacketType.OPEN_DEBUG_UI);
