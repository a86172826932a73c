/*
 * Writes the number of talents, then a byte and a short for each; an empty dictionary sends just
 * the count 0.
 */
namespace Mossgrave.Client;

/// <summary>Puts unspent points into talents.</summary>
public sealed class SpendTalentPointsRequest : Packet
{
    public SpendTalentPointsRequest(IReadOnlyDictionary<Talent, int> spentPoints) : base(PacketType.SPEND_TALENT_POINTS)
    {
        writeByte(spentPoints.Count);
        foreach ((Talent talent, int points) in spentPoints)
        {
            writeByte((int)talent);
            writeShort(points);
        }
    }
}
