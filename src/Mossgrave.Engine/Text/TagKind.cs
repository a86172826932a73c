namespace Mossgrave.Engine.Text;

/// <summary>The tags that markup may hold.</summary>
internal enum TagKind { Bold, EndBold, Color, EndColor, Size, EndSize, Break, Sprite }
