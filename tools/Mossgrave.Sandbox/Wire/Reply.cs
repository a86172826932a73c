namespace Mossgrave.Sandbox;

/// <summary>The server's word on a request, for the window that waits for it.</summary>
public readonly record struct Reply(bool IsGranted, string Text)
{
    private const int GrantedColor = 0x9BDB62, RefusedColor = 0xFF7A62;

    public static Reply NoSuchPlayer => No("There is nobody by that name.");

    public static Reply NotInGuild => No("You are not in a guild.");

    public static Reply Yes(string text) => new(true, text);

    public static Reply No(string reason) => new(false, reason);

    public Message For(UIType window) => new Message(PacketType.UI_RESPONSE_TEXT)
        .Byte((int)window).Byte(0).Text(Text).Color(IsGranted ? GrantedColor : RefusedColor);

    public void Send(World world, UIType window) => world.Send(For(window));

    /// <summary>For a request that may as well have come from a command or a button, with no window waiting.</summary>
    public void SendWithChat(World world, UIType window)
    {
        Send(world, window);
        Send(world, UIType.CHAT);
    }
}
