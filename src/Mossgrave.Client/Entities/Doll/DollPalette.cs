namespace Mossgrave.Client;

/// <summary>Palette rows in a vertex colour: skin or dye in green, hair in blue, eyes in alpha. White is undyed.</summary>
public static class DollPalette
{
    private const float LAST_ROW = 255;

    /// <summary>Hands the catalogue's colours to the renderer.</summary>
    public static void upload()
    {
        var database = GameData.data.database;
        foreach (var dye in database.dyes.Concat(database.skinColors).Concat(database.hairColors).Concat(database.eyeColors))
            Compositor.Current.Dyes.Set(dye.id, dye.colors);
    }

    public static Dye skin(int skinColor) => pick(GameData.data.database.skinColors, skinColor);

    public static Color withDye(this Color color, Dye dye) => color with { G = dye.id / LAST_ROW };

    /// <summary>The three colours are positions in the catalogue's lists.</summary>
    public static Color withHead(this Color color, int skinColor, int hairColor, int eyeColor) => color with
    {
        G = skin(skinColor).id / LAST_ROW,
        B = pick(GameData.data.database.hairColors, hairColor).id / LAST_ROW,
        A = pick(GameData.data.database.eyeColors, eyeColor).id / LAST_ROW,
    };

    // The server may know colours that this client does not have yet.
    private static Dye pick(List<Dye> colors, int index) => colors[(uint)index < colors.Count ? index : 0];
}
