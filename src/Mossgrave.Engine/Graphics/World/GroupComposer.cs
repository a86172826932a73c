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

    private RenderTexture picture = new(Columns * CellSize, CellSize);
    private DrawList? draft;
    private DrawList? open;
    private Vector2 corner;
    private Box place;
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
        if (draft == null || open != null || !TryFindPlace(members, out place))
            return null;

        cellsWanted++;
        if (cells == Columns * (picture.Height / CellSize))
            return null;

        corner = new Vector2(cells % Columns, cells / Columns) * CellSize;
        cells++;
        draft.PushClip(new Rect(corner.X, corner.Y, CellSize, CellSize));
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
        // Only the parts' box is shown: the rest of the cell is empty, and would cost as many pixels as the parts.
        list.DrawComposed(picture, new Box(corner, corner + place.Max - place.Min), place);
    }

    /// <summary>
    /// The box of the world that the cell shows, when every part (an outline's pixel around it included) is an upright,
    /// unscaled sprite that lies a whole number of units from the first and all of them fit in a cell.
    /// </summary>
    private static bool TryFindPlace(ReadOnlySpan<WorldQueue.Entry> members, out Box place)
    {
        place = default;
        var isFirst = true;
        foreach (ref readonly var member in members)
        {
            if (member.Renderer is not SpriteRenderer { Sprite: not null, Size: null } part || !IsUpright(part.Owner.WorldMatrix))
                return false;

            var bounds = Box.Of(part.Bounds);
            bounds = new Box(bounds.Min - Vector2.One, bounds.Max + Vector2.One);
            if (isFirst)
                (place, isFirst) = (bounds, false);
            else if (!IsWhole(bounds.Min - place.Min) || !IsWhole(bounds.Max - place.Min))
                return false;

            place = new Box(Vector2.Min(place.Min, bounds.Min), Vector2.Max(place.Max, bounds.Max));
        }

        var size = Vector2.Round(place.Max - place.Min);
        place = new Box(place.Min, place.Min + size);
        return !isFirst && size.X <= CellSize && size.Y <= CellSize;
    }

    private static bool IsUpright(in Matrix3x2 matrix) =>
        matrix is { M12: 0, M21: 0 } && MathF.Abs(matrix.M11) == 1 && MathF.Abs(matrix.M22) == 1;

    private static bool IsWhole(Vector2 offset) =>
        MathF.Abs(offset.X - MathF.Round(offset.X)) < Tolerance && MathF.Abs(offset.Y - MathF.Round(offset.Y)) < Tolerance;
}
