namespace Mossgrave.Engine.Graphics;

// The ways of placing a sprite. Those that take a matrix are for the world, y up; those that take a rectangle, y down.
public sealed partial class DrawList
{
    private static readonly Vector2[] OutlineOffsets = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    /// <summary>Draws a sprite in the world (y up), with its pivot at the origin of <paramref name="placement"/>.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 placement, Color color, Material? material = null) =>
        DrawPart(sprite, Box.Of(sprite.Visible), FrameToWorld(sprite, placement), color, material);

    /// <summary>Stretches a sprite's frame over a rectangle (y down). A negative width or height mirrors it.</summary>
    public void Draw(Sprite sprite, Rect rect, Color color, Material? material = null) =>
        DrawPart(sprite, Box.Of(sprite.Visible), FrameToRect(sprite, rect), color, material);

    public void Fill(Rect rect, Color color) => Draw(Sprite.White, rect, color);

    /// <summary>
    /// Stretches the middle of a sprite and keeps its border, which shrinks only where the rectangle is too small.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect rect, Color color, Material? material = null, float borderScale = 1)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || !Shows(rect))
            return;

        var area = Box.Of(rect);
        var near = new Vector2(sprite.Border.Left, sprite.Border.Top);
        var far = new Vector2(sprite.Border.Right, sprite.Border.Bottom);
        var scale = Vector2.Min(new Vector2(borderScale), area.Size / (near + far));
        ReadOnlySpan<Vector2> from = [Vector2.Zero, near, sprite.Size - far, sprite.Size];
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + near * scale, area.Max - far * scale, area.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var part = Slice(from, column, row);
                if (!part.IsEmpty)
                    DrawPart(sprite, part, Mapping(part, Slice(to, column, row)), color, material);
            }
        }
    }

    /// <summary>Draws the first <paramref name="amount"/> (0 to 1) of a sprite, nine-sliced if it has a border.</summary>
    public void DrawFilled(Sprite sprite, Rect rect, FillFrom from, float amount, Color color, Material? material = null)
    {
        if (!(amount > 0))
            return;

        if (amount >= 1)
        {
            DrawSliced(sprite, rect, color, material);
        }
        else if (from is FillFrom.Clockwise or FillFrom.Anticlockwise)
        {
            DrawSweep(sprite, rect, from == FillFrom.Clockwise ? 1 : -1, amount, Paint.Of(color, material));
        }
        else
        {
            PushClip(FilledPart(rect, from, amount));
            DrawSliced(sprite, rect, color, material);
            Pop();
        }
    }

    /// <summary>
    /// Shows a cell of a composite picture over a box of the world (y up), at one texel a unit. It joins the batch of what
    /// is drawn from the shared page around it: a backend shows the composite as part of that page's texture.
    /// </summary>
    internal void DrawComposed(RenderTexture composite, Box cell, Box world) =>
        DrawComposed(composite, cell, new Vector2(world.Min.X, world.Max.Y), new Vector2(world.Max.X, world.Min.Y));

    /// <summary>Shows a cell of a composite picture from its top left to its bottom right corner, in the current coordinates.</summary>
    internal void DrawComposed(RenderTexture composite, Box cell, Vector2 topLeft, Vector2 bottomRight)
    {
        if (state.Opacity <= 0)
            return;

        var toTarget = state.Transform;
        var from = new Corner(Vector2.Transform(topLeft, toTarget), Inset(cell).Min);
        var to = new Corner(Vector2.Transform(bottomRight, toTarget), Inset(cell).Max);
        AddUpright(Sprite.White.Texture, from, to, new Paint(Pixel.From(Color.White), Shading.Composed), composite);
    }

    internal void DrawOutline(Sprite sprite, in Matrix3x2 placement, Color color) =>
        AddOutline(sprite, Box.Of(sprite.Visible), FrameToWorld(sprite, placement) * state.Transform, color);

    internal void DrawWithoutOutline(Sprite sprite, in Matrix3x2 placement, Color color, Material material) =>
        DrawPart(sprite, Box.Of(sprite.Visible), FrameToWorld(sprite, placement), color, material, withOutline: false);

    /// <summary>
    /// Draws <paramref name="part"/> of a sprite's frame, which <paramref name="placement"/> maps to the current coordinates.
    /// </summary>
    private void DrawPart(
        Sprite sprite, Box part, in Matrix3x2 placement, Color color, Material? material, bool withOutline = true)
    {
        part = part.Intersect(Box.Of(sprite.Visible));
        if (part.IsEmpty)
            return;

        var toTarget = placement * state.Transform;
        var cutout = material?.Cutout;
        if (cutout != null)
            PushFrameMask(cutout, Matrix3x2.CreateTranslation(sprite.Pivot - cutout.Pivot) * toTarget, Masking.HiddenInside);

        if (withOutline && material is { IsOutlined: true })
            AddOutline(sprite, part, toTarget, material.OutlineColor);

        AddPart(sprite, part, toTarget, Paint.Of(color, material));
        if (cutout != null)
            Pop();
    }

    // Four silhouettes behind the sprite cost less than a shader that looks at the neighbours of every pixel drawn.
    private void AddOutline(Sprite sprite, Box part, in Matrix3x2 toTarget, Color color)
    {
        foreach (var offset in OutlineOffsets)
            AddPart(sprite, part, Matrix3x2.CreateTranslation(offset) * toTarget, Paint.Solid(color));
    }

    /// <summary>Draws a wedge an eighth of a turn at a time, so that each piece ends on one side of the frame.</summary>
    private void DrawSweep(Sprite sprite, Rect rect, int direction, float amount, in Paint paint)
    {
        const int Pieces = 8;
        var toTarget = FrameToRect(sprite, rect) * state.Transform;
        var toTexel = Box.Of(sprite.Region).Min - sprite.Offset;
        var centre = sprite.Size / 2;
        PushClip(Box.Of(sprite.Visible).Through(FrameToRect(sprite, rect)).ToRect());
        Span<Corner> wedge = stackalloc Corner[3];
        for (var piece = 0; piece < amount * Pieces; piece++)
        {
            var start = centre + centre * PointOnSquare(direction * (float)piece / Pieces);
            var end = centre + centre * PointOnSquare(direction * MathF.Min(amount, (piece + 1f) / Pieces));
            wedge[0] = new Corner(Vector2.Transform(centre, toTarget), centre + toTexel);
            wedge[1] = new Corner(Vector2.Transform(start, toTarget), start + toTexel);
            wedge[2] = new Corner(Vector2.Transform(end, toTarget), end + toTexel);
            AddPolygon(sprite.Texture, wedge, paint);
        }

        Pop();
    }

    private static Vector2 PointOnSquare(float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new Vector2(sin, -cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
    }

    private static Rect FilledPart(Rect rect, FillFrom from, float amount) => from switch
    {
        FillFrom.Left => new Rect(rect.X, rect.Y, rect.Width * amount, rect.Height),
        FillFrom.Right => new Rect(rect.X + rect.Width * (1 - amount), rect.Y, rect.Width * amount, rect.Height),
        FillFrom.Top => new Rect(rect.X, rect.Y, rect.Width, rect.Height * amount),
        _ => new Rect(rect.X, rect.Y + rect.Height * (1 - amount), rect.Width, rect.Height * amount),
    };

    private static Box Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private static Matrix3x2 Mapping(Box from, Box to)
    {
        var scale = to.Size / from.Size;
        var shift = to.Min - from.Min * scale;
        return new Matrix3x2(scale.X, 0, 0, scale.Y, shift.X, shift.Y);
    }

    private static Matrix3x2 FrameToRect(Sprite sprite, Rect rect) => Mapping(new Box(default, sprite.Size), Box.Of(rect));

    private static Matrix3x2 FrameToWorld(Sprite sprite, in Matrix3x2 placement) =>
        new Matrix3x2(1, 0, 0, -1, -sprite.Pivot.X, sprite.Pivot.Y) * placement;
}
