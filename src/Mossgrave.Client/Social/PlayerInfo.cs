/*
 * Describes one player for lists such as a guild's or a party's. The constructors chain from the
 * shortest to the longest, so whatever a caller leaves out keeps its -1 or empty default.
 */
namespace Mossgrave.Client;

/// <summary>A row of a player list. A number that the server did not give is -1.</summary>
public sealed class PlayerInfo
{
    private const int LAST_WORLD = 254;

    public string name = "";
    public int level = -1;
    public int characterID = -1;
    public int guildRank = -1;
    public int world = -1;
    public bool friends;

    public PlayerInfo()
    {
    }

    public PlayerInfo(int id) => characterID = id;

    public PlayerInfo(string name, int level)
    {
        this.name = name;
        this.level = level;
    }

    public PlayerInfo(string name, int characterID, int level) : this(name, level) => this.characterID = characterID;

    public PlayerInfo(int characterID, string name, int level, int world, bool friends) : this(name, characterID, level)
    {
        this.world = world;
        this.friends = friends;
    }

    /// <summary>
    /// The guild rank comes before the level here, and both are ints, so swapped arguments still
    /// compile.
    /// </summary>
    public PlayerInfo(int characterID, string name, int guildRank, int level, int world, bool friends)
        : this(characterID, name, level, world, friends) => this.guildRank = guildRank;

    /// <summary>
    /// World -1, 0 and 255 all count as offline.
    /// </summary>
    public bool isOnline() => world is >= 1 and <= LAST_WORLD;
}
