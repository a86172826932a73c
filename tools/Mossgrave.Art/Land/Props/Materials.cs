namespace Mossgrave.Art.Land;

/// <summary>Surfaces that many props are made of.</summary>
internal static class Materials
{
    /// <summary>Wood a-e, stone s-w, greens 0-4, gold A-E, red F-J, blue K-O, cloth P-T; each darkest first.</summary>
    public static readonly Legend Common = new Legend().With("abcde", Palette.Wood).With("stuvw", Palette.Stone)
        .With("01234", Palette.Grass).With("ABCDE", Palette.Gold).With("FGHIJ", Palette.Red).With("KLMNO", Palette.Water)
        .With("PQRST", Palette.Sand);

    public static Picture Sketch(string grid) => Picture.Parse(Common, grid);

    /// <summary>Stands a small picture in the middle of its cells, a little above their bottom.</summary>
    public static Picture Standing(this Picture picture, int above = 2)
    {
        int width = (picture.Width + Tile.Size - 1) / Tile.Size * Tile.Size;
        return new Picture(width, picture.Height + above).Draw(picture, (width - picture.Width) / 2, 0);
    }

    /// <summary>A lit, outlined piece of timber or dressed stone.</summary>
    public static Picture Beam(this Picture picture, int left, int top, int width, int height, Ramp? material = null) =>
        picture.Draw(Picture.From(width, height, (x, y) => (material ?? Palette.Wood)[
            x == 0 || y == 0 || x == width - 1 || y == height - 1 ? 0
            : y == 1 && width > height ? 4
            : x == 1 && width <= height ? 3
            : width > height ? Noise.At((x + y * 3) / 4, y, top) < 0.25f || y == height - 2 ? 2 : 3
            : x == width - 2 && width > 4 ? 1 : 2]), left, top);

    public static Picture Masonry(int width, int height, Ramp stone, int length = 7, int course = 4) =>
        Picture.From(width, height, (x, y) =>
        {
            int row = y / course, along = x + row * (length / 2 + 1);
            if (y % course == course - 1 || along % length == 0) return stone.Shadow;
            int shade = Noise.At(along / length, row, 3) < 0.45f ? 2 : 3;
            return stone[y % course == 0 && along % length < length - 2 ? shade + 1 : shade];
        });

    /// <summary>Rounded tiles in staggered courses, lighter towards the ridge.</summary>
    public static Picture Shingles(int width, int height, Ramp colour, int seed) => Picture.From(width, height, (x, y) =>
    {
        int row = y / 4, along = x + row % 2 * 3, across = along % 6, down = y % 4;
        float light = Noise.At(along / 6, row, seed) * 0.7f + 0.55f * (1 - y / (float)height) - 0.2f * x / width;
        int shade = light > 0.66f ? 3 : 2;
        if (down == 3 && across is > 0 and < 5 || down == 2 && across is 0 or 5) return colour[shade - 1];
        return colour[down == 3 || across == 0 ? 1 : shade];
    });

    /// <summary>Grows cushions of moss on what is already drawn.</summary>
    public static Picture Mossy(this Picture picture, float amount, int seed)
    {
        bool IsMoss(int x, int y) => Noise.Smooth(x / 9f, y / 6f, seed) + Noise.At(x / 2, y / 2, seed) * 0.16f > 1.08f - amount;
        return Picture.From(picture.Width, picture.Height, (x, y) =>
            picture[x, y].IsClear ? Ink.None
            : IsMoss(x, y) ? Palette.Grass[!IsMoss(x, y + 1) ? 1 : !IsMoss(x, y - 1) || Noise.At(x / 2, y, seed) > 0.8f ? 3 : 2]
            : picture[x, y]);
    }
}
