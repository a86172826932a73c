namespace Mossgrave.Client;

/// <summary>What an NPC is there for.</summary>
public enum NPCType
{
    MONSTER,
    NPC,
    BANKER,
    SHOPKEEP,
    QUEST_GIVER,
}
