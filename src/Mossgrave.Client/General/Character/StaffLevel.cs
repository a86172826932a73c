namespace Mossgrave.Client;

/// <summary>An account's rank among the game's staff.</summary>
public enum StaffLevel
{
    Player = 0,
    Moderator = 1,
    Gamemaster = 2,
    Admin = 3,
}
