namespace Mossgrave.Client;

/// <summary>Talks to an NPC.</summary>
public sealed class InteractNPCRequest : Packet
{
    public InteractNPCRequest(int npcId) : base(PacketType.INTERACT_NPC) => writeInt(npcId);
}
