namespace Mossgrave.Engine.Graphics;

// Keeping what a widget tree drew, to draw it again wherever it has moved since.
public sealed partial class DrawList
{
    private static readonly Box Unclipped = new(new Vector2(-1e6f), new Vector2(1e6f));

    private DrawRecording? recording;

    /// <summary>
    /// From now until <see cref="StopRecording"/>, parts are kept in <paramref name="into"/> rather than drawn, in the
    /// coordinates of what is drawn, and nothing is clipped away.
    /// </summary>
    internal void StartRecording(DrawRecording into)
    {
        Reset(1, 1);
        state.Clip = Unclipped;
        recording = into;
        into.Clear();
    }

    internal void StopRecording() => recording = null;

    /// <summary>
    /// Whether what is drawn now is neither faded, greyed nor masked, so that a picture of it made elsewhere and shown here
    /// looks the same as drawing it here.
    /// </summary>
    internal bool IsUnaltered => state is { Opacity: 1, IsGrey: false, Mask.Sprite: null } && recording == null;

    /// <summary>Draws the parts of a faithful recording in the current coordinates, as they were drawn when it was made.</summary>
    internal void Replay(DrawRecording recorded)
    {
        var opacity = state.Opacity;
        foreach (ref readonly var part in recorded.Parts)
        {
            state.Opacity = opacity * part.Opacity;
            AddPart(part.Sprite, part.Area, part.ToTarget * state.Transform, part.Paint);
        }

        state.Opacity = opacity;
    }

    /// <summary>
    /// Adds quads that another list drew, as they are: their batches' textures and materials, and whether each quad is masked
    /// or dyed, say how they batch here, as they would have if they had been drawn here.
    /// </summary>
    internal void AddQuads(ReadOnlySpan<Vertex> quads, ReadOnlySpan<Batch> batches)
    {
        foreach (ref readonly var batch in batches)
        {
            for (var i = batch.FirstQuad; i < batch.FirstQuad + batch.QuadCount; i++)
            {
                var quad = quads.Slice(i * 4, 4);
                var isMasked = quad[0].Masking != Masking.None;
                var isPlain = !isMasked && quad[0].Shading != Shading.Palette;
                var (min, max) = (Vector2.Min(quad[0].Position, quad[2].Position), Vector2.Max(quad[0].Position, quad[2].Position));
                var area = (max.X - min.X) * (max.Y - min.Y);
                quad.CopyTo(AddQuad(
                    new Batch(QuadCount, 1, batch.Texture, isMasked ? batch.Mask : null, batch.Swap, batch.IsGrey, isPlain, batch.Composite),
                    area));
            }
        }
    }

    /// <summary>
    /// The corners of quads already added, to be changed in place by one who keeps them batching as before: the same
    /// textures and materials, each quad as masked and as dyed as the one it replaces.
    /// </summary>
    internal Span<Vertex> QuadsAt(int firstQuad, int quadCount) => vertices.AsSpan(firstQuad * 4, quadCount * 4);

    /// <summary>How many quads the list holds before it must grow.</summary>
    internal int QuadRoom => vertices.Length / 4;

    /// <summary>Keeps a part; one that a clip, a mask or greying touched would look different elsewhere, so it spoils the recording.</summary>
    private void Record(Sprite sprite, Box part, in Matrix3x2 toTarget, in Paint paint)
    {
        if (state.Clip != Unclipped || state.Mask.Sprite != null || state.IsGrey)
            recording!.IsFaithful = false;
        recording!.Add(new DrawRecording.Part(sprite, part, toTarget, paint, state.Opacity));
    }
}

/// <summary>The parts that a widget tree drew, in its own coordinates.</summary>
internal sealed class DrawRecording
{
    private Part[] parts = new Part[16];
    private int count;

    /// <summary>Whether replaying the parts draws the same as drawing the tree would. Clipped or masked parts do not.</summary>
    public bool IsFaithful { get; set; } = true;

    public ReadOnlySpan<Part> Parts => parts.AsSpan(0, count);

    /// <summary>Counts up each time the recording is made again.</summary>
    public int Version { get; private set; }

    public void Clear() => (count, IsFaithful, Version) = (0, true, Version + 1);

    public void Add(in Part part)
    {
        if (count == parts.Length)
            Array.Resize(ref parts, count * 2);
        parts[count++] = part;
    }

    internal readonly record struct Part(Sprite Sprite, Box Area, Matrix3x2 ToTarget, Paint Paint, float Opacity);
}
