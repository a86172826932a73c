namespace Mossgrave.Engine.Graphics;

/// <summary>The edges of a nine-sliced sprite, in pixels, which keep their size when it is stretched.</summary>
public readonly record struct Border(int Left, int Top, int Right, int Bottom);
