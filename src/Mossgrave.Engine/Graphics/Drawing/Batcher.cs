using System.Runtime.InteropServices;

namespace Mossgrave.Engine.Graphics;

/// <summary>
/// Groups consecutive quads into as few batches as is worth while. Plain and dyed quads mix freely, but a stretch of plain
/// ones that covers much of the target (the ground, a window) gets a batch of its own: software OpenGL fills it twice as fast.
/// </summary>
internal sealed class Batcher
{
    private const float ShareWorthADrawCall = 0.25f;

    private readonly List<Batch> batches = [];
    private float pixelsWorthADrawCall;
    private float plainPixelsInARow;

    public Span<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Reset(int targetPixels)
    {
        batches.Clear();
        pixelsWorthADrawCall = targetPixels * ShareWorthADrawCall;
        plainPixelsInARow = 0;
    }

    /// <param name="quad">The next quad, as a batch of one.</param>
    /// <param name="pixels">About how many pixels it covers.</param>
    public void Add(in Batch quad, float pixels)
    {
        if (quad.IsPlain)
            plainPixelsInARow += pixels;

        if (batches.Count > 0 && Joins(Batches[^1], quad))
        {
            ref var last = ref Batches[^1];
            last.QuadCount++;
            last.Mask ??= quad.Mask;
            last.Composite ??= quad.Composite;
            last.IsPlain &= quad.IsPlain;
            last.KeepsAlpha &= quad.KeepsAlpha;
        }
        else
        {
            batches.Add(quad);
        }

        if (!quad.IsPlain)
            plainPixelsInARow = 0;
    }

    private bool Joins(in Batch batch, in Batch quad) =>
        batch.Texture == quad.Texture && batch.Swap == quad.Swap && batch.IsGrey == quad.IsGrey
        && (batch.Mask == null || quad.Mask == null || batch.Mask == quad.Mask)
        && (batch.Composite == null || quad.Composite == null || batch.Composite == quad.Composite)
        && (batch.IsPlain == quad.IsPlain || plainPixelsInARow < pixelsWorthADrawCall);
}
