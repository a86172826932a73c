namespace Mossgrave.Engine.Graphics;

/// <summary>A picture written into a texture with its top left at (X, Y), waiting for the backend that keeps the texture.</summary>
public readonly record struct TexturePiece(Bitmap Picture, int X, int Y);
