/*
 * Breaks styled text into pieces, arranges them on lines and works out the total size. Set is the
 * way in: a PieceReader fills the piece list, then BreakLines alternates FindBreak, which picks a
 * range of pieces, with Place, which writes each piece's X and returns the line's metrics. Lines
 * hold only indices into the piece list, so the two lists are valid only together. Measure takes
 * the same path through an instance kept per thread.
 */
using System.Runtime.InteropServices;

namespace Mossgrave.Engine.Text;

/// <summary>A text broken into lines, y down from its top left. It is laid out again only when something changes.</summary>
public sealed partial class TextLayout
{
    /// <summary>
    /// Starts as null on each thread, so it is created at its use; an initializer would run on one
    /// thread only.
    /// </summary>
    [ThreadStatic] private static TextLayout? ruler;
    [ThreadStatic] private static PieceReader? reader;

    private readonly List<Piece> pieces = [];
    private readonly List<Line> lines = [];
    private string text = "";
    private TextStyle style = new();
    private float maxWidth, maxHeight;

    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>The height of a line in the style's own size.</summary>
    public float LineHeight => Font.LineHeight * Font.ScaleFor(style.Size, style.PixelScale);

    /// <summary>
    /// A view of the list's own storage, so that Place can write X in place. The list must not grow
    /// or shrink while a span is in use.
    /// </summary>
    private Span<Piece> Pieces => CollectionsMarshal.AsSpan(pieces);

    public static Vector2 Measure(string text, in TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        ruler ??= new TextLayout();
        ruler.Set(text, style, maxWidth);
        return ruler.Size;
    }

    /// <summary>Lines are aligned within the width; the height matters only to a style with an ellipsis.</summary>
    public void Set(
        string text, in TextStyle style, float maxWidth = float.PositiveInfinity, float maxHeight = float.PositiveInfinity)
    {
        // Sprites counts by the list's own equality, so changing an ordinary list's contents in
        // place does not cause a new layout.
        bool unchanged = text == this.text && style == this.style
            && maxWidth.Equals(this.maxWidth) && maxHeight.Equals(this.maxHeight);
        if (unchanged && lines.Count > 0) return;
        (this.text, this.style, this.maxWidth, this.maxHeight) = (text, style, maxWidth, maxHeight);

        (reader ??= new PieceReader()).Read(text, style, pieces);
        BreakLines();

        float width = 0;
        foreach (var line in lines) width = Math.Max(width, line.Width);
        // BreakLines leaves at least one line, even for empty text, so the last one exists. No
        // line spacing is counted below it.
        Size = new Vector2(width, lines[^1].Bottom);
    }

    private void BreakLines()
    {
        lines.Clear();
        float top = 0;
        // Running up to and including Count gives empty text, or text that ends in a line break, a
        // blank last line.
        for (int first = 0; first <= pieces.Count;)
        {
            var (end, next) = FindBreak(first);
            var line = Place(first, end, top);
            if (style.Ellipsis && line.Bottom > maxHeight && lines.Count > 0)
            {
                // The line that is too low is dropped, and the one above takes the ellipsis even
                // if it fits. A first line stays however tall it is.
                lines[^1] = Shortened(lines[^1]);
                return;
            }

            lines.Add(style.Ellipsis && line.Width > maxWidth ? Shortened(line) : line);
            top = line.Bottom + style.LineSpacing;
            first = next;
        }
    }

    /// <summary>Where the line that starts at a piece ends, and where the next one starts.</summary>
    private (int End, int Next) FindBreak(int first)
    {
        var all = Pieces;
        float x = 0;
        int lastSpace = -1;
        // With advances of 6 and a width of 30, "ab cdef" overflows at the e, so it breaks at the
        // space, which neither line keeps. Without a space after the first piece it breaks before
        // the overflowing piece; i > first ensures progress.
        for (int i = first; i < all.Length; i++)
        {
            if (all[i].Symbol == '\n') return (i, i + 1);
            x += all[i].Advance;
            if (all[i].Symbol == ' ') lastSpace = i;
            else if (style.Wrap && x > maxWidth && i > first) return lastSpace > first ? (lastSpace, lastSpace + 1) : (i, i);
        }
        return (all.Length, all.Length + 1);
    }

    private Line Place(int first, int end, float top)
    {
        float x = 0, height = 0, scale = 0;
        foreach (ref var piece in Pieces[first..end])
        {
            piece.X = x;
            x += piece.Advance;
            scale = Math.Max(scale, piece.Scale);
            height = Math.Max(height, Math.Max(Font.LineHeight, piece.Picture?.Size.Y ?? 0) * piece.Scale);
        }

        // Spaces hang over the edge of wrapped text instead of widening it.
        float width = style.Wrap && x > maxWidth && end > first && Pieces[end - 1].Symbol == ' ' ? maxWidth : x;
        // Text is centred in a line that a picture makes taller: a height of 20 around text of 12
        // moves it down by 4.
        float baseline = top + MathF.Floor((height - Font.LineHeight * scale) / 2) + Font.Ascent * scale;
        return new Line(first, end, top, end > first ? height : style.BlankLineHeight ?? LineHeight, baseline, width);
    }

    private Line Shortened(Line line)
    {
        // A line already shortened for its width can come here again as the last that fits the
        // height.
        if (line.HasEllipsis || line.End == line.First) return line;

        var all = Pieces;
        // Relies on the X values from Place. If no piece fits, the line is left with the ellipsis
        // alone.
        float room = maxWidth - Ellipsis.Advance * all[line.First].Scale;
        int end = line.End;
        while (end > line.First && (all[end - 1].X + all[end - 1].Advance > room || all[end - 1].Symbol == ' ')) end--;
        line = line with { End = end };
        return line with { Width = EndOf(line) + Ellipsis.Advance * all[line.First].Scale, HasEllipsis = true };
    }

    private Glyph Ellipsis => Font.Default.Find('…', style.Bold);

    private float EndOf(in Line line) => line.End > line.First ? Pieces[line.End - 1].X + Pieces[line.End - 1].Advance : 0;

    private float LeftOf(in Line line)
    {
        // Without a finite width, lines align within the widest one, so Size must be set first.
        float spare = (float.IsFinite(maxWidth) ? maxWidth : Size.X) - line.Width;
        return style.Align switch
        {
            // Rounded up, because the last glyph's advance ends in a blank column.
            TextAlign.Center => MathF.Ceiling(spare / 2),
            TextAlign.Right => spare,
            _ => 0,
        };
    }

    private readonly record struct Line(
        int First, int End, float Top, float Height, float Baseline, float Width, bool HasEllipsis = false)
    {
        public float Bottom => Top + Height;
    }
}
