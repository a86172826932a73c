/*
 * Reads the friends and passes them on only while the player list window shows the friends list.
 */
namespace Mossgrave.Client;

/// <summary>The player's friends, online or not.</summary>
public sealed class FriendsListMessage : Packet
{
    public List<PlayerInfo> friends = [];

    public override void decode(BigEndianBinaryReader data) => friends = data.ReadList(data.ReadByte(), readFriend);

    public override void run()
    {
        // False sorts before true, so online friends come first, and each group is then ordered by
        // world.
        if (PlayerListUI.ui.isShowing(PlayerListUI.ListType.FRIENDS_LIST))
            PlayerListUI.ui.updatePlayers([.. friends.OrderBy(friend => (!friend.isOnline(), friend.world))]);
    }

    private static PlayerInfo readFriend(BigEndianBinaryReader data) =>
        new(data.ReadInt32(), data.ReadString(), level: data.ReadByte(), world: data.ReadByte(), friends: false);
}
