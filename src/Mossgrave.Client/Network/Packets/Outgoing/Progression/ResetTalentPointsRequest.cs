namespace Mossgrave.Client;

/// <summary>Takes back every spent talent point.</summary>
public sealed class ResetTalentPointsRequest() : Packet(PacketType.RESET_TALENTS);
