/*
 * Reads the asking account's id and a text, and shows the request unless the settings block friend
 * invites; a blocked one is dropped without an answer.
 */
namespace Mossgrave.Client;

/// <summary>Someone asks to be the player's friend.</summary>
public sealed class FriendRequestMessage : Packet
{
    public int accountID;
    public string friendRequestText = "";

    public override void decode(BigEndianBinaryReader data)
    {
        accountID = data.ReadInt32();
        friendRequestText = data.ReadString();
    }

    public override void run()
    {
        if (!Game.game.playerSettings.blockFriendInvites) InviteUI.instance.ShowFriendRequest(accountID, friendRequestText);
    }
}
