namespace Mossgrave.Art;

/// <summary>Pixels placed round an origin, such as a figure's soles, without edges. Every operation gives a new cel.</summary>
internal sealed class Cel
{
    public static readonly Cel Empty = new([]);

    private static readonly Spot[] Sides = [(0, 1), (-1, 0), (1, 0), (0, -1)];

    private readonly Dictionary<Spot, Ink> inks = [];

    /// <summary>Where a spot is given twice, the later ink wins.</summary>
    public Cel(IEnumerable<(Spot At, Ink Ink)> dots)
    {
        foreach (var (at, ink) in dots)
            if (!ink.IsClear) inks[at] = ink;
    }

    public IEnumerable<(Spot At, Ink Ink)> Dots => inks.Select(dot => (dot.Key, dot.Value));

    public Ink this[Spot at] => inks.GetValueOrDefault(at);

    /// <summary>Reads a text grid that is centred on the figure and whose first row lies at <paramref name="top"/>.</summary>
    public static Cel Parse(int top, string grid, Legend? legend = null)
    {
        var picture = Picture.Parse(legend ?? Inks.Dyed, grid);
        return Area(-picture.Width / 2, top, picture.Width, picture.Height, at => picture[at.X + picture.Width / 2, at.Y - top]);
    }

    public static Cel Area(int left, int top, int width, int height, Func<Spot, Ink> inkAt) => new(
        from y in Enumerable.Range(top, height)
        from x in Enumerable.Range(left, width)
        select (new Spot(x, y), inkAt((x, y))));

    /// <summary>The cels laid over each other, the last on top.</summary>
    public static Cel Stack(params IEnumerable<Cel> cels) => new(cels.SelectMany(cel => cel.Dots));

    public bool Covers(Spot at) => inks.ContainsKey(at);

    public Cel Moved(Spot by) => new(Dots.Select(dot => (dot.At + by, dot.Ink)));

    public Cel Mirrored() => new(Dots.Select(dot => (new Spot(-1 - dot.At.X, dot.At.Y), dot.Ink)));

    public Cel Where(Func<Spot, bool> keep) => new(Dots.Where(dot => keep(dot.At)));

    public Cel Without(Cel other) => Where(at => !other.Covers(at));

    public Cel Recoloured(Func<Ink, Ink> replace) => new(Dots.Select(dot => (dot.At, replace(dot.Ink))));

    /// <summary>The cel dragged along a path like a brush.</summary>
    public Cel Along(IEnumerable<Spot> path) => Stack(path.Select(Moved));

    /// <summary>Only the line round the silhouette, in the darkest shade of whatever it borders.</summary>
    public Cel Outline() => new(
        from side in Sides
        from dot in Dots
        where !Covers(dot.At + side)
        select (dot.At + side, Inks.OutlineOf(dot.Ink)));

    public Cel Outlined() => Stack(Outline(), this);

    /// <summary>With a line of one ink round it, so that it shows on any ground.</summary>
    public Cel Outlined(Ink ink) => Stack(Outline().Recoloured(_ => ink), this);

    /// <summary>The picture of the given size in which the soles stand at <paramref name="soles"/>.</summary>
    public Picture ToPicture(int width, int height, Spot soles)
    {
        var picture = new Picture(width, height);
        foreach (var (at, ink) in inks) picture[at.X + soles.X, at.Y + soles.Y] = ink;
        return picture;
    }
}
