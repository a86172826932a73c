namespace Mossgrave.Client;

/// <summary>The server's answer to a request, for the window that made it.</summary>
public sealed class UIResponseTextMessage() : Packet(isGameOnly: false)
{
    public UIType uiType;
    public string text = "";
    public int color;

    public override void decode(BigEndianBinaryReader data)
    {
        uiType = (UIType)data.ReadByte();
        data.Skip(sizeof(byte)); // a secondary kind that no window uses
        text = data.ReadString();
        color = data.ReadInt32();
    }

    public override void run() { } // PENDING
}
