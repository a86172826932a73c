namespace Mossgrave.Engine.Text;

/// <summary>One character or inline picture of a text, with the look that the tags before it gave it.</summary>
internal struct Piece
{
    /// <summary>Where it stands in the source text.</summary>
    public int Index;
    public char Symbol;
    public Glyph? Glyph;
    public Sprite? Picture;
    public Color? Tint;
    public float Scale;
    public float Advance;

    /// <summary>From the start of its line.</summary>
    public float X;
}
