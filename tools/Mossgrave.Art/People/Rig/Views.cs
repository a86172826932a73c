namespace Mossgrave.Art.People;

/// <summary>One part seen from the front, from its right side and from behind. Grids hold fills; the rig adds outlines.</summary>
internal sealed record Views(Cel Front, Cel Side, Cel Back)
{
    public static readonly Views None = new(Cel.Empty, Cel.Empty, Cel.Empty);

    public Cel this[Facing facing] => facing switch { Facing.South => Front, Facing.North => Back, _ => Side };

    /// <summary>Reads three grids of even width that stand side by side. The first stands in for any that is left out.</summary>
    public static Views Parse(int top, string grids, Legend? legend = null)
    {
        Cel[] cels = [.. Picture.SideBySide(grids).Select(grid => Cel.Parse(top, grid, legend))];
        return new(cels[0], cels.ElementAtOrDefault(1) ?? cels[0], cels.ElementAtOrDefault(2) ?? cels[0]);
    }
}
