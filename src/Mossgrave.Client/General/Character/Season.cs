namespace Mossgrave.Client;

/// <summary>The seasons of the world's calendar.</summary>
public enum Season
{
    Verd = 0,
    Solis = 1,
    Faye = 2,
    Luna = 3,
}
