namespace Mossgrave.Client;

/// <summary>When an NPC attacks.</summary>
public enum Aggression
{
    Peaceful,
    AggressiveWhenAttacked,
    Aggressive,
}
