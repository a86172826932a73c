namespace Mossgrave.Engine.Text;

// An index here is a place between two characters of the source text, from 0 to its length.
public sealed partial class TextLayout
{
    /// <summary>The top of a caret that stands at an index.</summary>
    public Vector2 CaretAt(int index)
    {
        if (lines.Count == 0) return Vector2.Zero;

        var line = lines[LineOf(index)];
        foreach (ref var piece in Pieces[line.First..line.End])
            if (piece.Index >= index) return new Vector2(LeftOf(line) + piece.X, line.Top);
        return new Vector2(LeftOf(line) + EndOf(line), line.Top);
    }

    /// <summary>The index nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        if (lines.Count == 0) return 0;

        int row = 0;
        while (row < lines.Count - 1 && point.Y >= lines[row + 1].Top) row++;

        var line = lines[row];
        float x = point.X - LeftOf(line);
        foreach (ref var piece in Pieces[line.First..line.End])
            if (piece.Advance > 0 && x < piece.X + piece.Advance / 2) return piece.Index;
        return LineEnd(row);
    }

    public int LineOf(int index)
    {
        int row = 0;
        while (row < lines.Count - 1 && index >= LineStart(row + 1)) row++;
        return row;
    }

    public int LineStart(int line) => SourceIndex(lines[line].First);

    /// <summary>The index before the space or line feed at which a line breaks.</summary>
    public int LineEnd(int line) => SourceIndex(lines[line].End);

    private int SourceIndex(int piece) => piece < pieces.Count ? pieces[piece].Index : text.Length;
}
