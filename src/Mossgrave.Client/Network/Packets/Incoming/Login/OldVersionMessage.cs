namespace Mossgrave.Client;

/// <summary>The server refuses this version of the client.</summary>
public sealed class OldVersionMessage() : Packet(isGameOnly: false)
{
    public string minimumVersion = "";

    public override void decode(BigEndianBinaryReader data) => minimumVersion = data.ReadString();

    public override void run() => RequiredUpdateUI.ui.Show();
}
