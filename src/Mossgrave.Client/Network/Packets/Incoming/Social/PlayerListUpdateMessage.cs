/*
 * Replaces the row at a given index of the online list, if the window shows that list; the row has
 * the same layout as in PlayerListMessage.
 */
namespace Mossgrave.Client;

/// <summary>One row of the list of everyone online.</summary>
public sealed class PlayerListUpdateMessage : Packet
{
    public int dataIndex;
    public PlayerInfo player = new();

    public override void decode(BigEndianBinaryReader data)
    {
        dataIndex = data.ReadInt16();
        player = PlayerListMessage.readPlayer(data);
    }

    public override void run()
    {
        if (PlayerListUI.ui.isShowing(PlayerListUI.ListType.PLAYER_LIST)) PlayerListUI.ui.updatePlayerInfo(dataIndex, player);
    }
}
