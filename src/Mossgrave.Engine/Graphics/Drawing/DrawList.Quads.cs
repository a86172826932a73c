namespace Mossgrave.Engine.Graphics;

// Clipping, and the writing of vertices and batches.
public sealed partial class DrawList
{
    // Keeps rounding error at a quad's edge from sampling the neighbouring sprite, which would show as seams between tiles.
    private static readonly Vector2 TexelInset = new(1 / 128f);

    private static Box Inset(Box texels) => new(texels.Min + TexelInset, texels.Max - TexelInset);

    private void AddPart(Sprite sprite, Box part, in Matrix3x2 toTarget, in Paint paint)
    {
        if (paint.IsInvisible || state.Opacity <= 0)
            return;

        if (recording != null)
        {
            Record(sprite, part, toTarget, paint);
            return;
        }

        var toTexel = Box.Of(sprite.Region).Min - sprite.Offset;
        var texels = Inset(new Box(part.Min + toTexel, part.Max + toTexel));
        var first = new Corner(Vector2.Transform(part.Min, toTarget), texels.Min);
        var third = new Corner(Vector2.Transform(part.Max, toTarget), texels.Max);
        if (toTarget is { M12: 0, M21: 0 })
        {
            if (sprite.Bands is { } bands && part == Box.Of(sprite.Visible))
                AddBands(sprite.Texture, bands, first, third, part.Size, new Vector2(toTarget.M11, toTarget.M22), paint);
            else
                AddUpright(sprite.Texture, first, third, paint);
            return;
        }

        var second =
            new Corner(Vector2.Transform(part.Min with { X = part.Max.X }, toTarget), texels.Min with { X = texels.Max.X });
        var fourth =
            new Corner(Vector2.Transform(part.Min with { Y = part.Max.Y }, toTarget), texels.Min with { Y = texels.Max.Y });
        AddPolygon(sprite.Texture, [first, second, third, fourth], paint);
    }

    /// <summary>The common case. Its edges move to whole pixels, so that every art pixel is drawn equally wide.</summary>
    private void AddUpright(Texture texture, Corner from, Corner to, in Paint paint, Texture? composite = null) =>
        AddUpright(texture, from, to, Box.Snap(from.Position), Box.Snap(to.Position), state.Clip, paint, composite);

    /// <summary>
    /// A whole sprite at a whole zoom, as the quads of its bands: each is the whole quad clipped to the band's pixels, so
    /// every pixel reads the texel that it would have, and those left out would have read an empty one.
    /// </summary>
    private void AddBands(Texture texture, Box[] bands, Corner from, Corner to, Vector2 texels, Vector2 zoom, in Paint paint)
    {
        var start = Box.Snap(from.Position);
        var end = Box.Snap(to.Position);

        // Rounding may widen a quad by a pixel, and then its texels no longer lie on whole pixels from its corner.
        if (MathF.Abs(zoom.X * zoom.Y) < SpriteBands.LeastZoomSquared || zoom != Vector2.Round(zoom) || end - start != texels * zoom)
        {
            AddUpright(texture, from, to, start, end, state.Clip, paint, null);
            return;
        }

        foreach (ref readonly var band in bands.AsSpan())
        {
            var pixels = Box.Around(start + band.Min * zoom, start + band.Max * zoom);
            AddUpright(texture, from, to, start, end, state.Clip.Intersect(pixels), paint, null);
        }
    }

    private void AddUpright(
        Texture texture, Corner from, Corner to, Vector2 start, Vector2 end, Box clip, in Paint paint, Texture? composite)
    {
        var area = Box.Around(start, end).Intersect(clip);
        if (area.IsEmpty)
            return;

        var texelsPerPixel = (to.Texel - from.Texel) / (end - start);
        var min = from.Texel + (area.Min - start) * texelsPerPixel;
        var max = from.Texel + (area.Max - start) * texelsPerPixel;
        var quad = AddQuad(texture, area, paint, composite);
        Place(ref quad[0], area.Min, min);
        Place(ref quad[1], new Vector2(area.Max.X, area.Min.Y), new Vector2(max.X, min.Y));
        Place(ref quad[2], area.Max, max);
        Place(ref quad[3], new Vector2(area.Min.X, area.Max.Y), new Vector2(min.X, max.Y));
    }

    private void AddPolygon(Texture texture, ReadOnlySpan<Corner> corners, in Paint paint)
    {
        if (recording != null)
        {
            // Only whole parts are kept, and a sweep draws pieces of one.
            recording.IsFaithful = false;
            return;
        }

        // Each of the four cuts can add one corner.
        Span<Corner> polygon = stackalloc Corner[corners.Length + 4];
        Span<Corner> spare = stackalloc Corner[corners.Length + 4];
        var count = Cut(corners, spare, Vector2.UnitX, state.Clip.Min.X);
        count = Cut(spare[..count], polygon, -Vector2.UnitX, -state.Clip.Max.X);
        count = Cut(polygon[..count], spare, Vector2.UnitY, state.Clip.Min.Y);
        count = Cut(spare[..count], polygon, -Vector2.UnitY, -state.Clip.Max.Y);
        var area = new Box(polygon[0].Position, polygon[0].Position);
        foreach (var corner in polygon[..count])
            area = new Box(Vector2.Min(area.Min, corner.Position), Vector2.Max(area.Max, corner.Position));

        for (var i = 1; i < count - 1; i += 2)
        {
            var last = polygon[Math.Min(i + 2, count - 1)];
            var quad = AddQuad(texture, area, paint);
            Place(ref quad[0], polygon[0].Position, polygon[0].Texel);
            Place(ref quad[1], polygon[i].Position, polygon[i].Texel);
            Place(ref quad[2], polygon[i + 1].Position, polygon[i + 1].Texel);
            Place(ref quad[3], last.Position, last.Texel);
        }
    }

    /// <summary>
    /// Keeps the part of a convex polygon that lies at least <paramref name="limit"/> along <paramref name="axis"/>.
    /// </summary>
    private static int Cut(ReadOnlySpan<Corner> polygon, Span<Corner> kept, Vector2 axis, float limit)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (depthA, depthB) = (Vector2.Dot(a.Position, axis) - limit, Vector2.Dot(b.Position, axis) - limit);
            if (depthA >= 0 && count < kept.Length)
                kept[count++] = a;
            if (depthA * depthB < 0 && count < kept.Length)
                kept[count++] = Corner.Between(a, b, depthA / (depthA - depthB));
        }

        return count;
    }

    private void Place(ref Vertex vertex, Vector2 position, Vector2 texel)
    {
        vertex.Position = position;
        vertex.Texel = texel;
        if (vertex.Masking != Masking.None)
            vertex.MaskTexel = Vector2.Transform(position, state.Mask.ToTexel);
    }

    /// <summary>Appends four vertices, painted but not yet placed, that will lie within <paramref name="area"/>.</summary>
    private Span<Vertex> AddQuad(Texture texture, Box area, in Paint paint, Texture? composite = null)
    {
        var vertex =
            new Vertex { Color = paint.Color, Shading = paint.Shading, Gain = paint.Gain, Opacity = Color.ToByte(state.Opacity) };
        var mask = state.Mask.Sprite != null && area.Overlaps(state.Mask.Area) ? state.Mask.Sprite : null;
        if (mask != null)
        {
            vertex.Masking = state.Mask.Masking;
            (vertex.MaskLeft, vertex.MaskTop) = ((ushort)mask.Region.X, (ushort)mask.Region.Y);
            (vertex.MaskRight, vertex.MaskBottom) = ((ushort)mask.Region.Right, (ushort)mask.Region.Bottom);
        }

        var isPlain = mask == null && paint.Shading != Shading.Palette;
        var keepsAlpha = mask == null && composite == null && paint is { Shading: Shading.Tint, Color.A: byte.MaxValue }
            && vertex.Opacity == byte.MaxValue;
        var quad = AddQuad(
            new Batch(QuadCount, 1, texture, mask?.Texture, paint.Swap, state.IsGrey, isPlain, composite, keepsAlpha),
            area.Size.X * area.Size.Y);
        quad[0] = quad[1] = quad[2] = quad[3] = vertex;
        return quad;
    }

    /// <summary>Batches one more quad, about <paramref name="pixels"/> large, and returns its four corners to fill in.</summary>
    private Span<Vertex> AddQuad(scoped in Batch quad, float pixels)
    {
        batcher.Add(quad, pixels);
        if (vertices.Length == QuadCount * 4)
            Array.Resize(ref vertices, vertices.Length * 2);
        return vertices.AsSpan(QuadCount++ * 4, 4);
    }

    private readonly record struct Corner(Vector2 Position, Vector2 Texel)
    {
        public static Corner Between(Corner a, Corner b, float share) =>
            new(Vector2.Lerp(a.Position, b.Position, share), Vector2.Lerp(a.Texel, b.Texel, share));
    }
}
