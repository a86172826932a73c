namespace Mossgrave.Client;

/// <summary>The round trip that the server measured, in milliseconds.</summary>
public sealed class PongMessage : Packet
{
    public int latency = -1;

    public override void decode(BigEndianBinaryReader data) => latency = data.ReadInt16();

    public override void run() => HUD.hud.latencyText.Text = $"{latency}ms";
}
