namespace Mossgrave.Client;

/// <summary>A deed in a guild's legend.</summary>
public sealed class LegendGuildMark(int icon, int year, int season, int color, string description)
    : LegendMark(icon, year, season, color, description);
