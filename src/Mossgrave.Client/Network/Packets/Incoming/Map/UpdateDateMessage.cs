namespace Mossgrave.Client;

/// <summary>The world's calendar. The wire counts years and days from 0, people from 1.</summary>
public sealed class UpdateDateMessage : Packet
{
    public int year;
    public Season season;
    public int day;

    public override void decode(BigEndianBinaryReader data)
    {
        year = data.ReadInt16() + 1;
        season = (Season)data.ReadByte();
        day = data.ReadByte() + 1;
    }

    public override void run() => Minimap.instance.setDate(year, season, day);
}
