namespace Mossgrave.Client;

/// <summary>The deeds shown on a player's profile.</summary>
public sealed class LegendMarksMessage : Packet
{
    public int characterID;
    public List<LegendMark> legendMarks = [];

    public override void decode(BigEndianBinaryReader data)
    {
        characterID = data.ReadInt32();
        legendMarks = data.ReadLegendMarks(static (icon, year, season, color, text) =>
            new LegendMark(icon, year, season, color, text));
    }

    public override void run()
    {
        // A late answer may be for a profile that has given way to another.
        if (PlayerUI.ui is { isOpen: true } profile && profile.entityID == characterID)
            profile.setLegendMarks([.. legendMarks.OrderBy(mark => mark.year)]);
    }
}
