namespace Mossgrave.Client;

/// <summary>Asks for the list of everyone online, or searches it.</summary>
public sealed class GetPlayerListRequest : Packet
{
    public GetPlayerListRequest(PlayerListUI.SortOrder sortOrder, int startIndex) : base(PacketType.GET_PLAYER_LIST)
    {
        writeByte((int)sortOrder);
        writeInt(startIndex);
    }

    public GetPlayerListRequest(PlayerListUI.SortOrder sortOrder, int startIndex, string searchString)
        : this(sortOrder, startIndex) => writeString(searchString);
}
