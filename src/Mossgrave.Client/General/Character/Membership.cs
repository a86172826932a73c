namespace Mossgrave.Client;

/// <summary>An account's tier of membership.</summary>
public enum Membership
{
    Free = 0,
    Sapling = 1,
    Core = 2,
    Ancient = 3,
    Friend = 4,
}
