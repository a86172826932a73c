namespace Mossgrave.Engine.Graphics;

/// <summary>
/// A texture that a camera draws into. It keeps the recorded drawing rather than pixels, so it costs a backend nothing
/// until it is shown, and works in a run that has no backend at all.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture
{
    public DrawList Drawing { get; } = new(width, height);

    public override int Width => Drawing.Width;

    public override int Height => Drawing.Height;

    /// <summary>Empties the texture and returns the list to draw its new content into.</summary>
    public DrawList Redraw() => Redraw(Width, Height);

    public DrawList Redraw(int newWidth, int newHeight)
    {
        Drawing.Reset(newWidth, newHeight);
        MarkChanged();
        return Drawing;
    }
}
