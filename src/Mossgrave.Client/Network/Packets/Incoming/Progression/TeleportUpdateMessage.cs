namespace Mossgrave.Client;

/// <summary>How long until the player may teleport again.</summary>
public sealed class TeleportUpdateMessage : Packet
{
    public int cooldown;

    public override void decode(BigEndianBinaryReader data) => cooldown = data.ReadInt32();

    public override void run() => HUD.hud.updateTeleportCooldown(cooldown);
}
