namespace Mossgrave.Client;

/// <summary>A rank's title and rights.</summary>
public sealed class GuildRank(string title, GuildRank.Setting settings)
{
    /// <summary>What the holders of a rank may do.</summary>
    [Flags]
    public enum Setting
    {
        GUILD_CHAT_LISTEN = 1,
        GUILD_CHAT_SPEAK = 2,
        GUILD_INVITE = 4,
        GUILD_KICK = 8,
        GUILD_PROMOTE = 16,
        GUILD_DEMOTE = 32,
        WITHDRAW_GUILD_BANK = 64,
        INSERT_GUILD_BANK = 128,
        ADMIN = 256,
    }

    public string title = title;
    public Setting settings = settings;

    public GuildRank(GuildRank other) : this(other.title, other.settings)
    {
    }
}
