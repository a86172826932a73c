namespace Mossgrave.Client;

/// <summary>The player's party, as the server last described it.</summary>
public sealed class Party(
    int partyID, List<PlayerInfo> partyMembers, int partyLeaderID, int settings, Party.LootSetting lootSetting)
{
    /// <summary>The bits of <see cref="settings"/>.</summary>
    public static class Settings
    {
        public const int LEADER_INVITE_ONLY = 1;
    }

    public enum LootSetting
    {
        GROUP_LOOT = 0,
        FREE_FOR_ALL = 1,
        MASTER_LOOTER = 2,
    }

    public int partyID = partyID;

    /// <summary>Only their character ids are filled.</summary>
    public List<PlayerInfo> partyMembers = partyMembers;

    public int partyLeaderID = partyLeaderID;
    public int settings = settings;
    public LootSetting lootSetting = lootSetting;

    /// <summary>Whether the local player may invite others.</summary>
    public bool canInvite() => !isPartyLeaderInviteOnly() || Instance<Player>.Current?.entityID == partyLeaderID;

    public bool isPartyLeaderInviteOnly() => (settings & Settings.LEADER_INVITE_ONLY) != 0;
}
