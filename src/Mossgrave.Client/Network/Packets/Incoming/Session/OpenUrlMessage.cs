namespace Mossgrave.Client;

/// <summary>A page for the system browser. No id leads here: the servers do not send it at present.</summary>
public sealed class OpenUrlMessage : Packet
{
    public string url = "";

    public override void decode(BigEndianBinaryReader data) => url = data.ReadString();

    public override void run() => Machine.OpenUrl(url);
}
