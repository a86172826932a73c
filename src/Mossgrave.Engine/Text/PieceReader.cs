/*
 * Walks a text once and fills the caller's list with one piece for each visible or breaking
 * element, while tags only change the state that later pieces take their look from. Read resets
 * that state, then sends each recognised tag to Obey and each other character to Character. Both
 * kinds of piece begin in Blank, which applies the innermost open colour and size. Since the state
 * lives in fields, one reader handles one text at a time.
 */
namespace Mossgrave.Engine.Text;

/// <summary>Turns a text into pieces, obeying its tags.</summary>
internal sealed class PieceReader
{
    private const char PictureSymbol = '\uFFFC';

    private readonly Stack<Color> tints = new();
    private readonly Stack<float> sizes = new();
    private TextStyle style;
    /// <summary>
    /// Counts nested bold tags: in &lt;b&gt;&lt;b&gt;x&lt;/b&gt;y the y is still bold.
    /// </summary>
    private int boldDepth;

    public void Read(string text, in TextStyle textStyle, List<Piece> pieces)
    {
        style = textStyle;
        boldDepth = 0;
        // Tags may be left open, so leftovers of the previous text must not reach this one.
        tints.Clear();
        sizes.Clear();
        pieces.Clear();

        for (int i = 0; i < text.Length;)
        {
            // A bracket that starts no known tag falls through and becomes an ordinary character.
            if (style.Rich && Markup.ReadTag(text.AsSpan(i)) is { } tag)
            {
                Obey(tag, i, pieces);
                i += tag.Length;
            }
            else
            {
                pieces.Add(Character(text[i], i));
                i++;
            }
        }
    }

    private void Obey(Tag tag, int index, List<Piece> pieces)
    {
        switch (tag.Kind)
        {
            case TagKind.Bold: boldDepth++; break;
            // Held at 0 so that a stray end tag does not cancel the next bold tag.
            case TagKind.EndBold: boldDepth = Math.Max(boldDepth - 1, 0); break;
            case TagKind.Color: tints.Push(tag.Color); break;
            case TagKind.EndColor: tints.TryPop(out _); break;
            case TagKind.Size: sizes.Push(tag.Number); break;
            case TagKind.EndSize: sizes.TryPop(out _); break;
            case TagKind.Break: pieces.Add(Character('\n', index)); break;
            // Without sprites the comparison with null is false and the tag adds nothing. A
            // fraction is cut off: 2.7 with three sprites picks index 2.
            case TagKind.Sprite when tag.Number < style.Sprites?.Count:
                pieces.Add(Picture(style.Sprites[(int)tag.Number], index));
                break;
        }
    }

    private Piece Character(char symbol, int index)
    {
        // A line feed or other control character keeps its piece, but with no glyph and no
        // advance.
        var piece = Blank(symbol == '\t' ? ' ' : symbol, index);

        // The first half of a surrogate pair shows the replacement glyph for both.
        if (char.IsControl(piece.Symbol) || char.IsLowSurrogate(symbol)) return piece;

        piece.Glyph = Font.Default.Find(piece.Symbol, style.Bold || boldDepth > 0);
        piece.Advance = piece.Glyph.Advance * piece.Scale;
        return piece;
    }

    private Piece Picture(Sprite picture, int index)
    {
        var piece = Blank(PictureSymbol, index);
        piece.Picture = picture;
        // Glyph advances already include the blank column; a picture's width does not, so it is
        // added here.
        piece.Advance = (picture.Size.X + Font.Spacing) * piece.Scale;
        return piece;
    }

    /// <summary>
    /// A null tint leaves the colour to whoever draws. Size 12 at a pixel scale of 2 gives 2.55,
    /// rounded to 3 screen pixels, so a scale of 1.5.
    /// </summary>
    private Piece Blank(char symbol, int index) => new()
    {
        Index = index,
        Symbol = symbol,
        Tint = tints.TryPeek(out Color tint) ? tint : null,
        Scale = Font.ScaleFor(sizes.TryPeek(out float size) ? size : style.Size, style.PixelScale),
    };
}
