namespace Mossgrave.Client;

public enum StaffLevel
{
    Player = 0,
    Moderator = 1,
    Gamemaster = 2,
    Admin = 3,
}
