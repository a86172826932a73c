namespace Mossgrave.Engine.Text;

/// <summary>A character's pictures, pivoted at the left end of its baseline, and how far it moves the pen.</summary>
public sealed record Glyph(Sprite Sprite, Sprite Outline, int Advance);
