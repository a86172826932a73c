namespace Mossgrave.Client;

public enum Aggression
{
    Peaceful,
    AggressiveWhenAttacked,
    Aggressive,
}
