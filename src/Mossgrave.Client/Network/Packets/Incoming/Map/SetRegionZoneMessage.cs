namespace Mossgrave.Client;

/// <summary>The name of the zone that the player is in.</summary>
public sealed class SetRegionZoneMessage : Packet
{
    public string zoneName = "";
    public bool announce;

    public override void decode(BigEndianBinaryReader data)
    {
        zoneName = data.ReadString();
        announce = data.ReadBoolean();
    }

    public override void run()
    {
        Minimap.instance.setRegion(zoneName);
        if (announce) Player.player.toast("Entering " + zoneName, Color.White);
    }
}
