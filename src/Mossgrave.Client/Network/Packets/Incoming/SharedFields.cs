/*
 * Extension methods that read field groups shared by several messages. The readers of abilities,
 * hit types and animations go through readKnown, which throws on an unlisted id, so their callers
 * need no null check.
 */
namespace Mossgrave.Client;

/// <summary>Groups of fields that several messages carry.</summary>
internal static class SharedFields
{
    public static Ability ReadAbility(this BigEndianBinaryReader data) => readKnown(data, Ability.FromID);

    public static HitType ReadHitType(this BigEndianBinaryReader data) => readKnown(data, HitType.FromID);

    public static AnimationGeneric ReadAnimation(this BigEndianBinaryReader data) => readKnown(data, AnimationGeneric.FromID);

    /// <summary>
    /// Arguments are evaluated in the order written, so this order is the wire order, even with
    /// named arguments.
    /// </summary>
    public static Stats.AbilityStat ReadCharges(this BigEndianBinaryReader data, Ability ability) =>
        new(ability, charges: data.ReadByte(), timeToCharge: data.ReadInt32(), coolDownTime: data.ReadInt32());

    public static List<Stats.TalentStat> ReadTalents(this BigEndianBinaryReader data)
    {
        var talents = new List<Stats.TalentStat>();
        // No talent id is sent: the position in the list is the id, so the third entry becomes
        // (Talent)2. The count is read once, in the initialiser.
        for (int talent = 0, count = data.ReadByte(); talent < count; talent++)
            talents.Add(new Stats.TalentStat((Talent)talent, points: data.ReadInt16(), pointsPerLevel: data.ReadByte()));
        return talents;
    }

    /// <summary>A character's marks and a guild's have one shape. The wire counts years from 0.</summary>
    public static List<T> ReadLegendMarks<T>(this BigEndianBinaryReader data, Func<int, int, int, int, string, T> create) =>
        data.ReadList(data.ReadInt16(), mark =>
            create(mark.ReadInt16(), mark.ReadInt16() + 1, mark.ReadByte(), mark.ReadInt32(), mark.ReadString()));

    /// <summary>
    /// The exception names the type and the id, which tells a bad lookup from a short read.
    /// </summary>
    private static T readKnown<T>(BigEndianBinaryReader data, Func<int, T?> fromID) where T : class
    {
        int id = data.ReadByte();
        return fromID(id) ?? throw new InvalidDataException($"Unknown {typeof(T).Name} {id}.");
    }
}
