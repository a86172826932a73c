namespace Mossgrave.Engine.Text;

/// <summary>A tag that was understood, and how many characters it took.</summary>
internal readonly record struct Tag(TagKind Kind, int Length, float Number = 0, Color Color = default);
