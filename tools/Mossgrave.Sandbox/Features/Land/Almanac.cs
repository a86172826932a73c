/*
 * Compares the current day and zone with those last sent on each step, and sends what differs;
 * spawning clears both so that they are sent afresh.
 */
namespace Mossgrave.Sandbox;

/// <summary>Tells the player the date and the name of the zone, whenever either changes.</summary>
public sealed class Almanac(World world) : Feature(world)
{
    public const int DayMilliseconds = 60_000;

    private const int DaysPerSeason = 28;

    private int? sentDay;
    private string? sentZone;

    protected internal override void OnSpawn() => (sentDay, sentZone) = (null, null);

    protected internal override void OnStep()
    {
        // At 1,800,000 ms this is day 30, sent as season 1, day 2, both counted from zero.
        int day = (int)(World.Now / DayMilliseconds);
        if (day != sentDay)
            Send(new Message(PacketType.UPDATE_DATE).Season(day / DaysPerSeason).Byte(day % DaysPerSeason));

        string? zone = Terrain.Places.FirstOrDefault(place => place.Type == "Zone" && place.Area.Contains(Player.Position))?.Name;
        // Outside the zones the last name is kept, so returning to the same zone sends nothing.
        // The flag is false for the first zone after a spawn.
        if (zone is not null && zone != sentZone)
            Send(new Message(PacketType.SET_REGION_ZONE).Text(zone).Bool(sentZone is not null));

        (sentDay, sentZone) = (day, zone ?? sentZone);
    }
}
