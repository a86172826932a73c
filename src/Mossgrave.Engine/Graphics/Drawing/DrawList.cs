namespace Mossgrave.Engine.Graphics;

/// <summary>
/// One picture as data: quads in the pixels of the target, in drawing order, grouped into batches.
/// Transforms, clips, masks and opacity are all resolved into the vertices, so none of them costs a draw call.
/// Each <c>Push</c> lasts until its <see cref="Pop"/>.
/// </summary>
public sealed partial class DrawList
{
    private readonly Batcher batcher = new();
    private readonly Stack<State> saved = [];
    private Vertex[] vertices = new Vertex[256];
    private State state;

    public DrawList(int width, int height) => Reset(width, height);

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>What the target is cleared to.</summary>
    public Color Background { get; set; }

    public int QuadCount { get; private set; }

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, QuadCount * 4);

    public ReadOnlySpan<Batch> Batches => batcher.Batches;

    /// <summary>From the current coordinates to pixels of the target.</summary>
    public Matrix3x2 Transform => state.Transform;

    internal int Depth => saved.Count;

    public void Reset(int width, int height)
    {
        (Width, Height, QuadCount, Background) = (width, height, 0, default);
        batcher.Reset(width * height);
        saved.Clear();
        state = new State { Transform = Matrix3x2.Identity, Clip = new Box(default, new Vector2(width, height)), Opacity = 1 };
    }

    /// <summary>Enters coordinates that <paramref name="transform"/> maps into the current ones.</summary>
    public void PushTransform(in Matrix3x2 transform)
    {
        saved.Push(state);
        state.Transform = transform * state.Transform;
    }

    public void PushClip(Rect rect)
    {
        saved.Push(state);
        state.Clip = state.Clip.Intersect(Box.Of(rect).Through(state.Transform).Snapped());
    }

    /// <summary>Fades what follows, palette sprites included.</summary>
    public void PushOpacity(float opacity)
    {
        saved.Push(state);
        state.Opacity *= opacity;
    }

    /// <summary>Drains the colour from what follows.</summary>
    public void PushGrey(bool isGrey = true)
    {
        saved.Push(state);
        state.IsGrey = isGrey;
    }

    /// <summary>
    /// Masks what follows by the alpha of a sprite stretched over a rectangle. Only the innermost mask applies.
    /// </summary>
    public void PushMask(Sprite sprite, Rect rect, Masking masking = Masking.ShownInside) =>
        PushFrameMask(sprite, FrameToRect(sprite, rect) * state.Transform, masking);

    /// <summary>Masks what follows by the alpha of a sprite standing in the world.</summary>
    public void PushMask(Sprite sprite, in Matrix3x2 placement, Masking masking = Masking.ShownInside) =>
        PushFrameMask(sprite, FrameToWorld(sprite, placement) * state.Transform, masking);

    public void Pop() => state = saved.Pop();

    /// <summary>Whether any of a rectangle in the current coordinates would survive clipping.</summary>
    public bool Shows(Rect rect) => Box.Of(rect).Through(state.Transform).Overlaps(state.Clip);

    /// <summary>Undoes the pushes that failed drawing code left behind.</summary>
    internal void PopTo(int depth)
    {
        while (saved.Count > depth)
            Pop();
    }

    private void PushFrameMask(Sprite sprite, in Matrix3x2 frameToTarget, Masking masking)
    {
        saved.Push(state);
        var area = Box.Of(sprite.Visible).Through(frameToTarget).Snapped();
        if (masking == Masking.ShownInside)
            state.Clip = state.Clip.Intersect(area);

        // The mask moves onto whole pixels just as the same sprite would if it were drawn.
        var snapping = area.Min - Box.Of(sprite.Visible).Through(frameToTarget).Min;
        var hasArea = Matrix3x2.Invert(frameToTarget * Matrix3x2.CreateTranslation(snapping), out var toTexel) && !area.IsEmpty;
        toTexel.Translation += Box.Of(sprite.Region).Min - sprite.Offset;
        state.Mask = hasArea && masking != Masking.None ? new Mask(sprite, masking, toTexel, area) : default;
    }

    private readonly record struct Mask(Sprite? Sprite, Masking Masking, Matrix3x2 ToTexel, Box Area);

    private struct State
    {
        public Matrix3x2 Transform;
        public Box Clip;
        public Mask Mask;
        public float Opacity;
        public bool IsGrey;
    }
}
