namespace Mossgrave.Client;

/// <summary>Asks for the deeds shown on a player's profile.</summary>
public sealed class GetLegendMarksRequest : Packet
{
    public GetLegendMarksRequest(int characterID) : base(PacketType.GET_LEGEND_MARKS) => writeInt(characterID);
}
