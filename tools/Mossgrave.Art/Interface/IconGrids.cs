namespace Mossgrave.Art.Interface;

/// <summary>Reads icons from text. Each material has a run of letters, darkest first.</summary>
internal static class IconGrids
{
    private static readonly Legend Inks = new (string Symbols, Ramp Ramp)[]
    {
        ("abcd", Palette.Wood), ("efg", Palette.Gold), ("hij", Palette.Steel), ("k", Palette.Stone), ("lmnS", Palette.Red),
        ("opq", Palette.Grass), ("rstT", Palette.Water), ("uvw", Palette.Violet), ("xyz", Palette.Sand), ("ABCD", Palette.Rose),
    }.Aggregate(new Legend(), (legend, run) => legend.With(run.Symbols, run.Ramp, firstShade: 1));

    public static Picture Plain(string grid) => Picture.Parse(Inks, grid);

    public static Picture Outlined(string grid)
    {
        var picture = Plain(grid);
        return new Picture(picture.Width + 2, picture.Height + 2).Draw(picture, 1, 1).Outlined(Palette.Night);
    }

    /// <summary>Outlined icons from grids that stand side by side, a blank apart.</summary>
    public static List<Picture> Strip(string strip) => [.. Picture.SideBySide(strip).Select(Outlined)];
}
