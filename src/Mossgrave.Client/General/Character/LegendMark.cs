using System.Globalization;

namespace Mossgrave.Client;

/// <summary>A deed in a character's legend.</summary>
public class LegendMark
{
    /// <summary>The date that ends a mark begins with this, and is set in a colour of its own.</summary>
    private const string DATE_START = "(Yor";

    public readonly int icon;
    public readonly int year;
    public readonly int season;

    /// <summary>32-bit ARGB.</summary>
    public readonly int color;

    public readonly string description;
    public readonly string formattedDescription;

    public LegendMark(int icon, int year, int season, int color, string description)
    {
        this.icon = icon;
        this.year = year;
        this.season = season;
        this.color = color;
        this.description = description
            .Replace("<year>", year.ToString(CultureInfo.InvariantCulture))
            .Replace("<season>", ((Season)season).ToString());
        formattedDescription = colourDate(Markup.Escape(this.description));
    }

    private static string colourDate(string text)
    {
        int date = text.IndexOf(DATE_START, StringComparison.Ordinal);
        return date > 0 ? $"{text[..date]}<color=#C8AA72>{text[date..]}</color>" : text;
    }
}
