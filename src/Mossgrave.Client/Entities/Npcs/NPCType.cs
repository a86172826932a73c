namespace Mossgrave.Client;

public enum NPCType
{
    MONSTER,
    NPC,
    BANKER,
    SHOPKEEP,
    QUEST_GIVER,
}
