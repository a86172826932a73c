using System.Runtime.InteropServices;

namespace Mossgrave.Engine.Graphics;

/// <summary>
/// A texture that a camera draws into. It keeps the recorded drawing rather than pixels, so it costs a backend nothing
/// until it is shown, and works in a run that has no backend at all.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture
{
    // Only a texture that is drafted needs a second list.
    private DrawList? draft;

    public DrawList Drawing { get; private set; } = new(width, height);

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

    /// <summary>
    /// Returns an empty list to draw the new content into, which replaces the old at <see cref="Keep"/> only if it differs:
    /// a picture that stays the same is then not drawn again by the backend.
    /// </summary>
    public DrawList Draft()
    {
        draft ??= new DrawList(Width, Height);
        draft.Reset(Width, Height);
        return draft;
    }

    public void Keep()
    {
        if (draft == null || IsSame(draft, Drawing))
            return;

        (Drawing, draft) = (draft, Drawing);
        MarkChanged();
    }

    private static bool IsSame(DrawList a, DrawList b) =>
        a.Width == b.Width && a.Height == b.Height && a.Background == b.Background
        && a.Batches.SequenceEqual(b.Batches)
        && MemoryMarshal.AsBytes(a.Vertices).SequenceEqual(MemoryMarshal.AsBytes(b.Vertices));
}
