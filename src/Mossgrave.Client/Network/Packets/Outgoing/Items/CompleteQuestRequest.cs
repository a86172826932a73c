namespace Mossgrave.Client;

/// <summary>Hands a quest in for the chosen reward.</summary>
public sealed class CompleteQuestRequest : Packet
{
    public CompleteQuestRequest(int npcId, int questID, int rewardId) : base(PacketType.COMPLETE_QUEST)
    {
        writeInt(npcId);
        writeInt(questID);
        writeInt(rewardId);
    }
}
