/*
 * Reads the party, tells the player which party it is and whether the player leads it, then shows
 * the party window.
 */
namespace Mossgrave.Client;

/// <summary>The player's party and who is in it.</summary>
public sealed class PartyDetailsMessage : Packet
{
    public int partyID = -1;
    public int partyLeaderID = -1;
    public int settings;
    public Party.LootSetting lootSetting;
    public List<PlayerInfo> members = [];

    public override void decode(BigEndianBinaryReader data)
    {
        partyID = data.ReadInt32();
        partyLeaderID = data.ReadInt32();
        settings = data.ReadInt16();
        lootSetting = (Party.LootSetting)data.ReadByte();
        // Members come as bare ids, with no name or level.
        members = data.ReadList(data.ReadInt16(), static entry => new PlayerInfo(entry.ReadInt32()));
    }

    public override void run()
    {
        // A negative id means that there is no party to show, and the message then changes
        // nothing.
        if (partyID < 0) return;

        Player.player.setParty(partyID, partyLeaderID == Player.player.entityID);
        PartyUI.ui.Show(new Party(partyID, members, partyLeaderID, settings, lootSetting));
    }
}
