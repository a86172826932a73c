using System.Runtime.InteropServices;

namespace Mossgrave.Engine.Graphics;

/// <summary>
/// Groups consecutive quads into as few batches as is worth while. Plain and dyed quads mix freely, but a stretch of plain
/// ones that covers enough of the target (the ground, a window's text) gets a batch of its own: software OpenGL runs the
/// whole of the costlier shader for every pixel of a batch, and fills plain pixels much faster.
/// </summary>
internal sealed class Batcher
{
    private const float ShareWorthADrawCall = 0.1f;

    // Batches are split off only to be cheaper until there are this many, so that a busy frame's draw calls stay few.
    private const int MostBatchesToSplit = 16;

    private readonly List<Batch> batches = [];
    private float pixelsWorthADrawCall;
    private float plainPixelsInARow;

    // The plain quads that end a batch which is not plain: they leave it with the quad that makes them worth a batch.
    private Batch plainTail;

    public Span<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Reset(int targetPixels)
    {
        batches.Clear();
        pixelsWorthADrawCall = targetPixels * ShareWorthADrawCall;
        plainPixelsInARow = 0;
        plainTail = default;
    }

    /// <param name="quad">The next quad, as a batch of one.</param>
    /// <param name="pixels">About how many pixels it covers.</param>
    public void Add(in Batch quad, float pixels)
    {
        if (quad.IsPlain)
            plainPixelsInARow += pixels;

        var isPlainWorthABatch = plainPixelsInARow >= pixelsWorthADrawCall && batches.Count < MostBatchesToSplit;
        if (batches.Count == 0 || !Fits(Batches[^1], quad))
            Start(quad);
        else if (Batches[^1].IsPlain == quad.IsPlain || !isPlainWorthABatch)
            Join(quad);
        else if (quad.IsPlain)
            SplitOffPlainTail(quad);
        else
            Start(quad);

        if (!quad.IsPlain)
            plainPixelsInARow = 0;
    }

    private static bool Fits(in Batch batch, in Batch quad) =>
        batch.Texture == quad.Texture && batch.Swap == quad.Swap && batch.IsGrey == quad.IsGrey
        && (batch.Mask == null || quad.Mask == null || batch.Mask == quad.Mask)
        && (batch.Composite == null || quad.Composite == null || batch.Composite == quad.Composite);

    private void Start(in Batch quad)
    {
        batches.Add(quad);
        plainTail = default;
    }

    private void Join(in Batch quad)
    {
        ref var last = ref Batches[^1];
        last.QuadCount++;
        last.Mask ??= quad.Mask;
        last.Composite ??= quad.Composite;
        last.IsPlain &= quad.IsPlain;
        last.KeepsAlpha &= quad.KeepsAlpha;
        if (!quad.IsPlain)
            plainTail = default;
        else if (plainTail.QuadCount == 0)
            plainTail = quad;
        else
            Merge(ref plainTail, quad);
    }

    private void SplitOffPlainTail(in Batch quad)
    {
        if (plainTail.QuadCount == 0)
        {
            Start(quad);
            return;
        }

        Batches[^1].QuadCount -= plainTail.QuadCount;
        Merge(ref plainTail, quad);
        Start(plainTail);
    }

    private static void Merge(ref Batch plain, in Batch quad)
    {
        plain.QuadCount++;
        plain.Composite ??= quad.Composite;
        plain.KeepsAlpha &= quad.KeepsAlpha;
    }
}
