/*
 * Stores inks row by row and makes altered copies through From, which asks a function for the ink
 * of each pixel. Dot, Draw, Fill, Ellipse and Line change this picture and return it for chaining,
 * whereas Crop, the turns, Recoloured, Outlined, Edged and Masked leave it alone and return a new
 * one. Both kinds rely on the bounds check in the indexer, so shapes may overhang the border and
 * neighbour tests need no special case there.
 */
namespace Mossgrave.Art;

/// <summary>A grid of pixels, y down. Reading outside it gives nothing, and writing there does nothing.</summary>
internal sealed class Picture(int width, int height)
{
    private readonly Ink[] pixels = new Ink[width * height];

    public int Width => width;

    public int Height => height;

    public ReadOnlySpan<Ink> Pixels => pixels;

    public bool IsEmpty => pixels.All(ink => ink.IsClear);

    public Ink this[int x, int y]
    {
        get => Contains(x, y) ? pixels[y * width + x] : Ink.None;
        set
        {
            if (Contains(x, y)) pixels[y * width + x] = value;
        }
    }

    /// <summary>Reads a text grid, one line a row. Short rows are transparent to their right.</summary>
    public static Picture Parse(Legend legend, string grid)
    {
        string[] rows = grid.ReplaceLineEndings("\n").Split('\n');
        // A line break at the end of the grid counts as one more row, wholly transparent.
        return From(rows.Max(row => row.Length), rows.Length, (x, y) => x < rows[y].Length ? legend[rows[y][x]] : Ink.None);
    }

    /// <summary>Cuts apart text grids that stand side by side, with blanks between them.</summary>
    public static string[] SideBySide(string grids)
    {
        // Blanks part the grids here, so a transparent pixel inside one has to be written as a
        // dot. The first row fixes the number of grids, and each later row needs at least as many
        // pieces.
        string[][] rows =
            [.. grids.ReplaceLineEndings("\n").Split('\n').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        return [.. Enumerable.Range(0, rows[0].Length).Select(Grid)];

        string Grid(int index)
        {
            string[] lines = [.. rows.Select(row => row[index])];
            if (lines.FirstOrDefault(line => line.Length != lines[0].Length) is { } ragged)
                throw new ArgumentException($"The row \"{ragged}\" is not as wide as its grid.");
            return string.Join('\n', lines);
        }
    }

    public static Picture From(int width, int height, Func<int, int, Ink> inkAt)
    {
        var picture = new Picture(width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                picture[x, y] = inkAt(x, y);
        return picture;
    }

    /// <summary>Lays frames out row by row, in cells of the largest frame's size.</summary>
    public static Picture Grid(IReadOnlyList<Picture> frames, int columns)
    {
        int cellWidth = frames.Max(frame => frame.Width), cellHeight = frames.Max(frame => frame.Height);
        // Fewer frames than columns narrow the sheet to fit. The row count below rounds up: 9
        // frames in 8 columns give (9 + 7) / 8 = 2 rows. Max throws if there are no frames.
        columns = Math.Min(columns, frames.Count);
        var sheet = new Picture(cellWidth * columns, cellHeight * ((frames.Count + columns - 1) / columns));
        for (int i = 0; i < frames.Count; i++) sheet.Draw(frames[i], i % columns * cellWidth, i / columns * cellHeight);
        return sheet;
    }

    /// <summary>
    /// The cast turns a negative number into a huge one, so a single comparison checks both ends of
    /// the range.
    /// </summary>
    public bool Contains(int x, int y) => (uint)x < width && (uint)y < height;

    /// <summary>Blends one pixel over what is there.</summary>
    public Picture Dot(int x, int y, Ink ink)
    {
        if (!ink.IsClear) this[x, y] = ink.Over(this[x, y]);
        return this;
    }

    public Picture Draw(Picture other, int left = 0, int top = 0)
    {
        for (int y = 0; y < other.Height; y++)
            for (int x = 0; x < other.Width; x++)
                Dot(left + x, top + y, other[x, y]);
        return this;
    }

    public Picture Fill(int left, int top, int across, int down, Ink ink) => Draw(From(across, down, (_, _) => ink), left, top);

    public Picture Ellipse(float centreX, float centreY, float radiusX, float radiusY, Ink ink) =>
        Draw(From(width, height, (x, y) =>
            new Vector2((x + 0.5f - centreX) / radiusX, (y + 0.5f - centreY) / radiusY).LengthSquared() <= 1 ? ink : Ink.None));

    public Picture Line(int fromX, int fromY, int toX, int toY, Ink ink)
    {
        int steps = Math.Max(Math.Abs(toX - fromX), Math.Abs(toY - fromY));
        for (int i = 0; i <= steps; i++)
        {
            // With both ends on the same pixel the loop still runs once, and this guard avoids
            // dividing 0 by 0.
            float along = steps == 0 ? 0 : i / (float)steps;
            Dot(
                (int)MathF.Floor(fromX + (toX - fromX) * along + 0.5f), (int)MathF.Floor(fromY + (toY - fromY) * along + 0.5f),
                ink);
        }
        return this;
    }

    public Picture Crop(int left, int top, int across, int down) => From(across, down, (x, y) => this[left + x, top + y]);

    public Picture Mirrored() => From(width, height, (x, y) => this[width - 1 - x, y]);

    public Picture UpsideDown() => From(width, height, (x, y) => this[x, height - 1 - y]);

    /// <summary>
    /// Width and height swap. The old top left pixel is read at x = height - 1, y = 0, which is the
    /// new top right.
    /// </summary>
    public Picture TurnedClockwise() => From(height, width, (x, y) => this[y, height - 1 - x]);

    /// <summary>
    /// Clear pixels bypass the function, so it need not handle them.
    /// </summary>
    public Picture Recoloured(Func<Ink, Ink> replace) =>
        From(width, height, (x, y) => this[x, y].IsClear ? Ink.None : replace(this[x, y]));

    /// <summary>A copy of the same size with a line round the silhouette.</summary>
    public Picture Outlined(Ink ink) => From(width, height, (x, y) => this[x, y].IsClear && TouchesInk(x, y) ? ink : this[x, y]);

    /// <summary>Darkens the outermost pixels, where <see cref="Outlined"/> would add a line outside them.</summary>
    public Picture Edged(Ink ink) => From(width, height, (x, y) => !this[x, y].IsClear && TouchesAir(x, y) ? ink : this[x, y]);

    public Picture Masked(Func<int, int, bool> keeps) => From(width, height, (x, y) => keeps(x, y) ? this[x, y] : Ink.None);

    /// <summary>
    /// Pixels outside read as clear, so ink on the picture's border counts as touching air.
    /// </summary>
    private bool TouchesAir(int x, int y) =>
        this[x - 1, y].IsClear || this[x + 1, y].IsClear || this[x, y - 1].IsClear || this[x, y + 1].IsClear;

    /// <summary>
    /// Diagonal neighbours don't count, which leaves outline corners open. As Outlined keeps the
    /// size, a shape needs a clear pixel round it to get its whole line.
    /// </summary>
    private bool TouchesInk(int x, int y) =>
        !(this[x - 1, y].IsClear && this[x + 1, y].IsClear && this[x, y - 1].IsClear && this[x, y + 1].IsClear);
}
