/*
 * Routes a server text and its colour to the window that uiType names. decode reads the fields in
 * wire order, and run gives them to a single window.
 */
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

    public override void run()
    {
        // The cast in decode accepts any byte, and a value without a case here is dropped
        // silently.
        switch (uiType)
        {
            // The character and invite windows take the colour as the raw int; the others get it
            // converted.
            case UIType.CHARACTER_CREATE: CharacterCreateUI.ui.setStatus(text, color); break;
            case UIType.CHAT: ChatUI.ui.AddLineFromNet(ChatUI.Channel.System, -1, text, Utils.intToColor(color)); break;
            case UIType.INVITE: UsernameInviteUI.ui.setResponseText(text, color); break;
            case UIType.CREATE_GUILD: GuildUI.ui.createGuildUI.setStatus(text, Utils.intToColor(color)); break;
            case UIType.GUILD_SETTINGS: GuildUI.ui.settingsUI.setResponseText(text, Utils.intToColor(color)); break;
            case UIType.GUILD_TRANSFER: GuildTransferLeaderUI.ui.setResponseText(text, Utils.intToColor(color)); break;
        }
    }
}
