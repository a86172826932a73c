namespace Mossgrave.Art.People;

/// <summary>One part seen from the front, from its right side and from behind. Grids hold fills; the rig adds outlines.</summary>
public sealed record Views(Cel Front, Cel Side, Cel Back)
{
    public static readonly Views None = new(Cel.Empty, Cel.Empty, Cel.Empty);

    public Cel this[Facing facing] => facing switch { Facing.South => Front, Facing.North => Back, _ => Side };

    /// <summary>Reads three grids of even width that stand side by side, parted by blanks; one grid serves for all three.</summary>
    public static Views Parse(int top, string grids, Legend? legend = null)
    {
        string[][] rows = [.. grids.ReplaceLineEndings("\n").Split('\n')
            .Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        return new(View(0), View(1), View(2));

        Cel View(int index)
        {
            string[] lines = [.. rows.Select(row => row[index % row.Length])];
            if (lines.FirstOrDefault(line => line.Length != lines[0].Length) is { } ragged)
                throw new ArgumentException($"The row \"{ragged}\" is not as wide as its grid.");
            return Cel.Parse(top, string.Join('\n', lines), legend);
        }
    }
}
