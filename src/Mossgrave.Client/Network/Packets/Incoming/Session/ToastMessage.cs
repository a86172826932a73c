/*
 * Shows a server text over the player in the colour sent with it, and repeats it in the system
 * chat channel when the flag is set.
 */
namespace Mossgrave.Client;

/// <summary>A short notice over the player's head.</summary>
public sealed class ToastMessage : Packet
{
    public int color;
    public string message = "";
    public bool showInChat;

    public override void decode(BigEndianBinaryReader data)
    {
        color = data.ReadInt32();
        message = data.ReadString();
        showInChat = data.ReadStrictBoolean();
    }

    public override void run()
    {
        Player.player.toast(message, Utils.intToColor(color));
        if (showInChat) ChatUI.ui.AddLineFromNet(ChatUI.Channel.System, 0, message, Utils.intToColor(color));
    }
}
