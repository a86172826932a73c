namespace Mossgrave.Client;

/// <summary>The login server's ticket for the chosen world.</summary>
public sealed class GameServerLoginReply() : Packet(isGameOnly: false)
{
    public string sessionID = "";

    public override void decode(BigEndianBinaryReader data) => sessionID = data.ReadString();

    public override void run()
    {
        Game.game.sessionID = sessionID;
        Game.game.connectToGame();
    }
}
