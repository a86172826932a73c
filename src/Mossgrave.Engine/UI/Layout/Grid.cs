/*
 * Measuring finds the widest and the tallest child and keeps the height in cellHeight. Arranging
 * reads that field, so a measure must come first. Both passes skip children that take no room,
 * which therefore leave no empty cell.
 */
namespace Mossgrave.Engine.UI;

/// <summary>Fills equal cells row by row. The cells share the grid's width and are as tall as the tallest child.</summary>
public class Grid : Stack
{
    private float cellHeight;

    public Grid(int columns, float gap, params IEnumerable<Widget> children) : base(children) =>
        (Columns, Gap) = (columns, new Vector2(gap));

    public int Columns { get; set => SetAndInvalidate(ref field, Math.Max(1, value)); }

    public Vector2 Gap { get; set => SetAndInvalidate(ref field, value); }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var room = available with { X = CellWidth(available.X) };
        var cell = Vector2.Zero;
        int count = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (!Children[i].TakesRoom)
                continue;

            cell = Vector2.Max(cell, Children[i].Measure(room));
            count++;
        }

        cellHeight = cell.Y;
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        int rows = (count + Columns - 1) / Columns;
        // Each cell brings a gap along, so the one past the end is taken off again.
        return count == 0 ? Vector2.Zero : (cell + Gap) * new Vector2(Columns, rows) - Gap;
    }

    protected override void ArrangeContent(Rect content)
    {
        var cell = new Vector2(CellWidth(content.Width), cellHeight);
        var corner = content.Min;
        for (int i = 0, place = 0; i < Children.Count; i++)
        {
            if (!Children[i].TakesRoom)
                continue;

            var (row, column) = Math.DivRem(place++, Columns);
            Children[i].Arrange(new Rect(corner + (cell + Gap) * new Vector2(column, row), cell));
        }
    }

    /// <summary>
    /// Width 100, gap 4 and 3 columns give floor(104 / 3 - 4) = 30, leaving 2 pixels free at the
    /// right.
    /// </summary>
    private float CellWidth(float width) => Math.Max(0, MathF.Floor((width + Gap.X) / Columns - Gap.X));
}
