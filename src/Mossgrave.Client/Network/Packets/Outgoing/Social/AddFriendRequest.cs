namespace Mossgrave.Client;

/// <summary>Asks a player to be a friend, or answers one who asked.</summary>
public sealed class AddFriendRequest : PlayerNamingRequest
{
    private const int ANSWER = 2;

    public AddFriendRequest(int characterID) : base(PacketType.ADD_FRIEND, characterID) { }

    public AddFriendRequest(string username) : base(PacketType.ADD_FRIEND, username) { }

    public AddFriendRequest(int characterID, bool confirm) : base(PacketType.ADD_FRIEND)
    {
        writeByte(ANSWER);
        writeInt(characterID);
        writeBool(confirm);
    }
}
