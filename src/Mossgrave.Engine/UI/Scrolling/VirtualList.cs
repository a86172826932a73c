namespace Mossgrave.Engine.UI;

/// <summary>
/// A vertical list that holds widgets only for the rows in view and recycles them. It asks for no size of its own, so
/// give it one or let it grow. Call <see cref="Reload"/> when the data changes.
/// </summary>
public class VirtualList<TCell> : Scroller where TCell : Widget
{
    private readonly Widget sheet;
    private readonly Func<int> count;
    private readonly Func<int, float> heightOf;
    private readonly Func<TCell> create;
    private readonly Action<TCell, int> bind;

    /// <summary>The top of each row, and last the top that one more row would have.</summary>
    private readonly List<float> tops = [0];
    private readonly List<TCell> cells = [];
    private readonly Stack<TCell> spareCells = [];
    private float measuredWidth;
    private bool isStale = true;

    /// <param name="heightOf">The height of a row; it may read <see cref="Scroller.ViewportSize"/> to wrap text.</param>
    /// <param name="bind">Fills a new or recycled cell with the data of a row.</param>
    public VirtualList(
        ScrollBarStyle? bar, Func<int> count, Func<int, float> heightOf, Func<TCell> create, Action<TCell, int> bind)
        : this(new ManualLayout(), bar, count, heightOf, create, bind)
    {
    }

    private VirtualList(
        Widget sheet, ScrollBarStyle? bar,
        Func<int> count, Func<int, float> heightOf, Func<TCell> create, Action<TCell, int> bind)
        : base(sheet, bar) =>
        (this.sheet, this.count, this.heightOf, this.create, this.bind) = (sheet, count, heightOf, create, bind);

    /// <summary>Space between rows.</summary>
    public float Gap
    {
        get;
        set
        {
            field = value;
            Reload();
        }
    }

    /// <summary>The cells in view at the last layout, from the top; the first shows row <see cref="FirstRow"/>.</summary>
    public IReadOnlyList<TCell> Cells => cells;

    public int FirstRow { get; private set; }

    private int RowCount => tops.Count - 1;

    /// <summary>Reads the count and the heights again and refills the cells at the next layout. The position stays.</summary>
    public void Reload()
    {
        isStale = true;
        InvalidateLayout();
    }

    /// <summary>Scrolls by the least that shows the row.</summary>
    public void ScrollTo(int row)
    {
        UpdateLayout();
        if (row >= 0 && row < RowCount)
            Reveal(tops[row], HeightAt(row));
    }

    protected override Vector2 MeasureContent(Vector2 available) => Vector2.Zero;

    protected override void ArrangeViewport(Vector2 size)
    {
        if (!isStale && size.X == measuredWidth)
            return;

        (isStale, measuredWidth) = (true, size.X);
        tops.RemoveRange(1, RowCount);
        for (int row = 0, rows = count(); row < rows; row++)
            tops.Add(tops[row] + Math.Max(1, MathF.Ceiling(heightOf(row))) + Gap);
        ContentLength = Math.Max(0, tops[^1] - Gap);
    }

    protected override void ShowFrom(float start)
    {
        int first = Math.Min(RowAt(start), RowCount);
        int end = Math.Min(RowAt(start + ViewportSize.Y - 1) + 1, RowCount);
        RecycleOutside(first, end);
        if (isStale)
        {
            isStale = false;
            for (int i = 0; i < cells.Count; i++)
                bind(cells[i], FirstRow + i);
        }

        while (FirstRow > first)
            cells.Insert(0, TakeCell(--FirstRow));
        while (FirstRow + cells.Count < end)
            cells.Add(TakeCell(FirstRow + cells.Count));

        for (int i = 0; i < cells.Count; i++)
        {
            var size = new Vector2(ViewportSize.X, HeightAt(FirstRow + i));
            cells[i].Measure(size);
            cells[i].Arrange(new Rect(new Vector2(0, tops[FirstRow + i] - start), size));
        }
    }

    private float HeightAt(int row) => tops[row + 1] - tops[row] - Gap;

    private int RowAt(float y)
    {
        int found = tops.BinarySearch(y);
        return found >= 0 ? found : Math.Max(0, ~found - 1);
    }

    /// <summary>A row that stays in view keeps its cell, so that a press on it survives a reload.</summary>
    private void RecycleOutside(int first, int end)
    {
        for (; cells.Count > 0 && FirstRow < first; FirstRow++)
            Recycle(0);
        while (cells.Count > 0 && FirstRow + cells.Count > end)
            Recycle(cells.Count - 1);
        if (cells.Count == 0)
            FirstRow = first;
    }

    private void Recycle(int place)
    {
        cells[place].Detach();
        spareCells.Push(cells[place]);
        cells.RemoveAt(place);
    }

    private TCell TakeCell(int row)
    {
        var cell = sheet.Add(spareCells.TryPop(out var spare) ? spare : create());
        bind(cell, row);
        return cell;
    }
}
