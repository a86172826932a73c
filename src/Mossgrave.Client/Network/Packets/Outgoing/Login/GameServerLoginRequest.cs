namespace Mossgrave.Client;

/// <summary>Asks to play a character in a world, which from now on is <see cref="Game.world"/>.</summary>
public sealed class GameServerLoginRequest : Packet
{
    public GameServerLoginRequest(int gameserverID, int characterID) : base(PacketType.GAMESERVER_LOGIN_REQUEST)
    {
        writeInt(gameserverID);
        writeInt(characterID);
        Game.game.world = gameserverID;
    }
}
