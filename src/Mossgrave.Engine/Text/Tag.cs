namespace Mossgrave.Engine.Text;

internal enum TagKind { Bold, EndBold, Color, EndColor, Size, EndSize, Break, Sprite }

/// <summary>A tag that was understood, and how many characters it took.</summary>
internal readonly record struct Tag(TagKind Kind, int Length, float Number = 0, Color Color = default);
