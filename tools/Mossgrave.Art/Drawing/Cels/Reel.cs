namespace Mossgrave.Art;

/// <summary>Collects the cels of several clips into one sheet.</summary>
internal sealed class Reel(string sheet)
{
    private const int Columns = 8;

    private readonly List<Cel> cels = [];

    /// <summary>Adds the cels and gives the animator's track that plays them.</summary>
    public Dictionary<string, object> Track(IEnumerable<Cel> played) =>
        new() { ["sheet"] = sheet, ["frames"] = played.Select(FrameOf).ToArray() };

    /// <param name="pivotHeight">How far above the cels' origin the pivot lies.</param>
    public void Write(ContentWriter content, string atlas, int pivotHeight = 0)
    {
        Spot[] spots = [.. cels.SelectMany(cel => cel.Dots).Select(dot => dot.At)];
        Spot origin = (-spots.Min(at => at.X), -spots.Min(at => at.Y));
        Spot size = origin + (spots.Max(at => at.X) + 1, spots.Max(at => at.Y) + 1);
        content.Sheet(atlas, sheet, [.. cels.Select(cel => cel.ToPicture(size.X, size.Y, origin))],
            new(origin.X, origin.Y - pivotHeight), Columns);
    }

    private int FrameOf(Cel cel)
    {
        int known = cels.FindIndex(other => other.Dots.SequenceEqual(cel.Dots));
        if (known >= 0) return known;

        cels.Add(cel);
        return cels.Count - 1;
    }
}
