namespace Mossgrave.Client;

/// <summary>The server ends the visit, with a text for the title screen.</summary>
public sealed class LogoutMessage : Packet
{
    public string message = "";

    public override void decode(BigEndianBinaryReader data) => message = data.ReadString();

    public override void run() => Game.game.loadTitleScreen(message, false);
}
