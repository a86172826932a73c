namespace Mossgrave.Client;

/// <summary>Which kind of character a message's id names.</summary>
public enum EntityType
{
    PLAYER,
    NPC,
}
