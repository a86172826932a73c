namespace Mossgrave.Engine.Graphics;

/// <summary>
/// Draws each composed group (a character's dyed, masked parts) at one pixel a unit into a cell of one picture, and shows the
/// cell as one quad scaled by the zoom, at the group's own screen position. At a whole zoom the picture is the same pixel for
/// pixel, since every part's edges lie on whole units from the group's first part, but the parts fill a fraction of the
/// pixels. The picture is recorded every pass and drawn again by the backend only when it differs from the last.
/// </summary>
internal sealed class GroupComposer
{
    private const int CellSize = 64;
    private const int Columns = 32;
    private const int MostRows = 32;

    // How far a part may lie off a whole unit and still count as on one.
    private const float Tolerance = 1 / 256f;

    private readonly Vector2 half = new(CellSize / 2);
    private RenderTexture picture = new(Columns * CellSize, CellSize);
    private DrawList? draft;
    private DrawList? open;
    private Vector2 corner;
    private Vector2 anchor;
    private int cells;
    private int cellsWanted;

    public void Begin()
    {
        // It grows at once but shrinks only when far too large, so that a crowd at the edge of a size does not swap pictures.
        var rowsWanted = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(1, (cellsWanted + Columns - 1) / Columns));
        var rows = picture.Height / CellSize;
        if (rowsWanted > rows || rowsWanted * 4 <= rows)
            picture = new RenderTexture(Columns * CellSize, Math.Min(MostRows, rowsWanted) * CellSize);

        draft = picture.Draft();
        cells = cellsWanted = 0;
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
        if (draft == null || open != null || !TryFindAnchor(members, out anchor))
            return null;

        cellsWanted++;
        if (cells == Columns * (picture.Height / CellSize))
            return null;

        corner = new Vector2(cells % Columns, cells / Columns) * CellSize;
        cells++;
        draft.PushClip(new Rect(corner.X, corner.Y, CellSize, CellSize));
        var centre = corner + half;
        draft.PushTransform(new Matrix3x2(1, 0, 0, -1, centre.X - anchor.X, centre.Y + anchor.Y));
        return open = draft;
    }

    /// <summary>Shows the cell that was drawn into, where its members stand.</summary>
    public void Close(DrawList list)
    {
        if (open == null)
            return;

        open.PopTo(0);
        open = null;
        list.DrawComposed(picture, new Box(corner, corner + new Vector2(CellSize)), new Box(anchor - half, anchor + half));
    }

    /// <summary>
    /// The corner of the first part, when every part (an outline's pixel around it included) is an upright, unscaled sprite
    /// that lies a whole number of units from it and within half a cell.
    /// </summary>
    private bool TryFindAnchor(ReadOnlySpan<WorldQueue.Entry> members, out Vector2 anchor)
    {
        anchor = default;
        var isFirst = true;
        foreach (ref readonly var member in members)
        {
            if (member.Renderer is not SpriteRenderer { Sprite: not null, Size: null } part || !IsUpright(part.Owner.WorldMatrix))
                return false;

            var bounds = Box.Of(part.Bounds);
            if (isFirst)
                (anchor, isFirst) = (bounds.Min, false);

            var from = bounds.Min - Vector2.One - anchor;
            var to = bounds.Max + Vector2.One - anchor;
            if (!IsWhole(from) || !IsWhole(to) || from.X < -half.X || from.Y < -half.Y || to.X > half.X || to.Y > half.Y)
                return false;
        }

        return !isFirst;
    }

    private static bool IsUpright(in Matrix3x2 matrix) =>
        matrix is { M12: 0, M21: 0 } && MathF.Abs(matrix.M11) == 1 && MathF.Abs(matrix.M22) == 1;

    private static bool IsWhole(Vector2 offset) =>
        MathF.Abs(offset.X - MathF.Round(offset.X)) < Tolerance && MathF.Abs(offset.Y - MathF.Round(offset.Y)) < Tolerance;
}
