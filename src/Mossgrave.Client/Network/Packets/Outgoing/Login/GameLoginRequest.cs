namespace Mossgrave.Client;

/// <summary>Opens the conversation with a world server.</summary>
public sealed class GameLoginRequest : Packet
{
    public GameLoginRequest(string sessionID) : base(PacketType.GAME_LOGIN_REQUEST) => writeString(sessionID);
}
