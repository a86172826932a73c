namespace Mossgrave.Engine.Graphics;

/// <summary>
/// Draws each composed group (a character's dyed, masked parts) at one pixel a unit into a cell of one picture, and shows the
/// cell scaled by the zoom, at the group's own screen position, in a few quads where the group sorts. At a whole zoom the
/// picture is the same pixel for pixel, since every part's edges lie on whole units from the others, but the parts fill
/// fewer pixels and need no dyeing there. The picture is recorded every pass and drawn again by the backend only when it
/// differs from the last.
/// </summary>
internal sealed class GroupComposer
{
    private const int RowHeight = 64;
    private const int Width = 2048;
    private const int MostRows = 32;
    private const int MostParts = 32;

    // How far a part may lie off a whole unit and still count as on one.
    private const float Tolerance = 1 / 256f;

    private RenderTexture picture = new(Width, RowHeight);
    private DrawList? draft;
    private DrawList? open;
    private Vector2 corner;
    private Box place;
    private Vector2 cursor;
    private readonly Box[] parts = new Box[MostParts];
    private int partCount;

    public void Begin()
    {
        // It grows at once but shrinks only when far too large, so that a crowd at the edge of a size does not swap pictures.
        var rowsWanted = (int)BitOperations.RoundUpToPowerOf2((uint)cursor.Y / RowHeight + 1);
        var rows = picture.Height / RowHeight;
        if (rowsWanted > rows || rowsWanted * 4 <= rows)
            picture = new RenderTexture(Width, Math.Min(MostRows, rowsWanted) * RowHeight);

        draft = picture.Draft();
        cursor = Vector2.Zero;
    }

    public void End()
    {
        if (draft == null)
            return;

        draft = null;
        picture.Keep();
    }

    /// <summary>
    /// Opens a cell for the members to be drawn into, or returns null for the caller to draw them as they are. A cell that
    /// was opened is shown by <see cref="Close"/>.
    /// </summary>
    public DrawList? Open(ReadOnlySpan<WorldQueue.Entry> members)
    {
        if (draft == null || open != null || !TryFindPlace(members, out place))
            return null;

        // Cells are as wide as their parts, side by side in rows; past the last row, the place is still counted.
        var size = place.Max - place.Min;
        if (cursor.X + size.X > Width)
            cursor = new Vector2(0, cursor.Y + RowHeight);
        corner = cursor;
        cursor.X += size.X;
        if (corner.Y + RowHeight > picture.Height)
            return null;

        draft.PushClip(new Rect(corner.X, corner.Y, size.X, size.Y));
        draft.PushTransform(new Matrix3x2(1, 0, 0, -1, corner.X - place.Min.X, corner.Y + place.Max.Y));
        return open = draft;
    }

    /// <summary>Shows the cell that was drawn into, where its members stand.</summary>
    public void Close(DrawList list)
    {
        if (open == null)
            return;

        open.PopTo(0);
        open = null;
        if (partCount > MostParts)
            Show(list, new Box(Vector2.Zero, place.Max - place.Min));
        else
            ShowBands(list);
    }

    /// <summary>
    /// Shows the cell in bands between the parts' top and bottom edges, each only as wide as the parts that it crosses: a
    /// cell's box is mostly empty (a hat's brim, a sword's reach), and empty pixels cost software OpenGL as much as others.
    /// </summary>
    private void ShowBands(DrawList list)
    {
        var parts = this.parts.AsSpan(0, partCount);
        Span<float> edges = stackalloc float[2 * MostParts];
        for (var i = 0; i < parts.Length; i++)
            (edges[2 * i], edges[2 * i + 1]) = (parts[i].Min.Y, parts[i].Max.Y);
        edges = edges[..(2 * parts.Length)];
        edges.Sort();

        var band = new Box(new Vector2(float.MaxValue, edges[0]), new Vector2(float.MinValue, edges[0]));
        for (var i = 1; i < edges.Length; i++)
        {
            var (bottom, top) = (edges[i - 1], edges[i]);
            if (top == bottom)
                continue;

            var (left, right) = (float.MaxValue, float.MinValue);
            foreach (ref readonly var part in parts)
            {
                if (part.Min.Y < top && part.Max.Y > bottom)
                    (left, right) = (MathF.Min(left, part.Min.X), MathF.Max(right, part.Max.X));
            }

            if (left == band.Min.X && right == band.Max.X && bottom == band.Max.Y)
            {
                band = band with { Max = new Vector2(right, top) };
                continue;
            }

            ShowIfAny(list, band);
            band = new Box(new Vector2(left, bottom), new Vector2(right, top));
        }

        ShowIfAny(list, band);
    }

    private void ShowIfAny(DrawList list, Box band)
    {
        if (band.Min.X < band.Max.X && band.Min.Y < band.Max.Y)
            Show(list, band);
    }

    /// <summary>Shows a box of the cell, given in units from the bottom left of its place in the world.</summary>
    private void Show(DrawList list, Box part)
    {
        var height = place.Max.Y - place.Min.Y;
        var texels = new Box(
            new Vector2(corner.X + part.Min.X, corner.Y + height - part.Max.Y),
            new Vector2(corner.X + part.Max.X, corner.Y + height - part.Min.Y));
        list.DrawComposed(picture, texels, new Box(place.Min + part.Min, place.Min + part.Max));
    }

    /// <summary>
    /// The box of the world that the cell shows, when every part (an outline's pixel around it included) is an upright,
    /// unscaled sprite that lies a whole number of units from the first and all of them fit in a cell.
    /// </summary>
    private bool TryFindPlace(ReadOnlySpan<WorldQueue.Entry> members, out Box place)
    {
        place = default;
        partCount = 0;
        var isFirst = true;
        foreach (ref readonly var member in members)
        {
            if (member.Renderer is not SpriteRenderer { Sprite: not null, Size: null } part || !IsUpright(part.Owner.WorldMatrix))
                return false;

            // An outline is a separate part of its renderer, a pixel beyond the sprite on every side.
            var bounds = Box.Of(part.Bounds);
            if (member.Part != 0)
                bounds = new Box(bounds.Min - Vector2.One, bounds.Max + Vector2.One);
            if (partCount < MostParts)
                parts[partCount] = bounds;
            partCount++;
            if (isFirst)
                (place, isFirst) = (bounds, false);
            else if (!IsWhole(bounds.Min - place.Min) || !IsWhole(bounds.Max - place.Min))
                return false;

            place = new Box(Vector2.Min(place.Min, bounds.Min), Vector2.Max(place.Max, bounds.Max));
        }

        var size = Vector2.Round(place.Max - place.Min);
        place = new Box(place.Min, place.Min + size);
        for (var i = 0; i < Math.Min(partCount, MostParts); i++)
            parts[i] = new Box(Vector2.Round(parts[i].Min - place.Min), Vector2.Round(parts[i].Max - place.Min));

        return !isFirst && size.X <= RowHeight && size.Y <= RowHeight;
    }

    private static bool IsUpright(in Matrix3x2 matrix) =>
        matrix is { M12: 0, M21: 0 } && MathF.Abs(matrix.M11) == 1 && MathF.Abs(matrix.M22) == 1;

    private static bool IsWhole(Vector2 offset) =>
        MathF.Abs(offset.X - MathF.Round(offset.X)) < Tolerance && MathF.Abs(offset.Y - MathF.Round(offset.Y)) < Tolerance;
}
