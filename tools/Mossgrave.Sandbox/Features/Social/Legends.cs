namespace Mossgrave.Sandbox;

/// <summary>The deeds in a profile: the higher a character's level, the more of them.</summary>
public sealed class Legends : Feature
{
    /// <summary>The client fills in the date, which its no-break spaces keep on one line.</summary>
    private const string Date = " (Yor\u00A0<year>,\u00A0<season>)";

    private const int LevelsPerSeason = 3;

    private static readonly (int Level, int Icon, int Color, string Text)[] Deeds =
    [
        (1, 0, 0x9BDB62, "Came to Mossgrave"),
        (2, 1, 0xFFF3DC, "Bested a first slime"),
        (4, 2, 0xC9CFCB, "Struck copper in the mine"),
        (8, 3, 0xF09AB0, "Sang at the wedding on the pier"),
        (12, 4, 0x8AD2EA, "Walked every path of the old wood"),
        (20, 7, 0xDDB8EC, "Found the Heart of the Grove"),
        (25, 6, 0xFF9548, "Held the graveyard gate through the Long Night"),
        (30, 5, 0xFBDA6E, "Champion of the Harvest Tourney"),
    ];

    public Legends(World world) : base(world) => On(PacketType.GET_LEGEND_MARKS, request => Recount(request.Int()));

    /// <param name="seasons">How many have passed since the calendar began.</param>
    internal static void WriteMark(Message marks, int icon, int seasons, int color, string text) =>
        marks.Short(icon).Season(seasons).Color(color).Text(text + Date);

    private void Recount(int id)
    {
        var deeds = Deeds.Where(deed => deed.Level <= World.FindAvatar(id)?.Level).ToList();
        Send(new Message(PacketType.LEGEND_MARKS).Int(id).Short(deeds.Count).Each(deeds, (marks, deed) =>
            WriteMark(marks, deed.Icon, deed.Level / LevelsPerSeason, deed.Color, deed.Text)));
    }
}
