namespace Mossgrave.Client;

/// <summary>Asks for one row of the list of everyone online; scrolling makes many, so send it throttled.</summary>
public sealed class GetPlayerListUpdate : Packet
{
    public GetPlayerListUpdate(int dataIndex) : base(PacketType.GET_PLAYER_LIST_UPDATE) => writeShort(dataIndex);
}
