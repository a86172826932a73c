namespace Mossgrave.Client;

public enum EntityType
{
    PLAYER,
    NPC,
}
