namespace Mossgrave.Client;

/// <summary>Where a world server stands.</summary>
public enum ServerRegion
{
    NorthAmerica = 0,
    Europe = 1,
    Asia = 2,
    Oceania = 3,
    Other = 4,
}
