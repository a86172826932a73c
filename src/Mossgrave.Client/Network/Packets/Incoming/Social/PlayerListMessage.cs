/*
 * Fills the list of online players with its first rows or with search results, as a flag at the
 * start tells. Nothing is applied unless the window shows that list.
 */
namespace Mossgrave.Client;

/// <summary>The first rows of the list of everyone online, or the result of a search in it.</summary>
public sealed class PlayerListMessage : Packet
{
    public ResultType resultType;
    public int playersOnline;
    public List<PlayerInfo> players = [];

    public enum ResultType
    {
        NORMAL,
        SEARCH,
    }

    public override void decode(BigEndianBinaryReader data)
    {
        resultType = data.ReadBoolean() ? ResultType.SEARCH : ResultType.NORMAL;
        playersOnline = data.ReadInt16();
        players = data.ReadList(data.ReadByte(), readPlayer);
    }

    public override void run()
    {
        if (!PlayerListUI.ui.isShowing(PlayerListUI.ListType.PLAYER_LIST)) return;

        // The online total is read in both cases, but only the normal list uses it.
        if (resultType == ResultType.SEARCH) PlayerListUI.ui.updatePlayers(players);
        else PlayerListUI.ui.updateOnlinePlayers(playersOnline, players);
    }

    /// <summary>
    /// PlayerListUpdateMessage reads its row with this too, so a change here alters both messages.
    /// </summary>
    internal static PlayerInfo readPlayer(BigEndianBinaryReader data) =>
        new(data.ReadInt32(), data.ReadString(), level: data.ReadByte(), world: data.ReadByte(), friends: data.ReadBoolean());
}
