namespace Mossgrave.Client;

/// <summary>The window that a response text of the server is meant for.</summary>
public enum UIType
{
    INVENTORY,
    BANK,
    CRAFTING,
    PLAYER_LIST,
    GUILD,
    PARTY,
    SHOP,
    INVITE,
    RESSURECT,
    COSMETICS,
    CHARACTER_CREATE,
    CHAT,
    CREATE_GUILD,
    GUILD_SETTINGS,
    GUILD_TRANSFER,
}
