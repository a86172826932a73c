namespace Mossgrave.Client;

/// <summary>Changes who may invite and how loot is shared.</summary>
public sealed class PartySettingsRequest : Packet
{
    public PartySettingsRequest(Party party) : base(PacketType.PARTY_SETTINGS)
    {
        writeInt(party.settings);
        writeByte((int)party.lootSetting);
    }
}
