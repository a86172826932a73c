namespace Mossgrave.Engine.Graphics;

/// <summary>
/// One picture that holds many small ones side by side, each in a cell of its own, drawn at one pixel a unit and shown
/// scaled up: a camera's composed people are in one, and its kept name plates in another.
/// </summary>
/// <remarks>
/// A cell keeps the quads that drew it, and the picture changes only where a cell changed, came or went: its list is changed
/// in those quads alone, and a backend draws only the cells under them again. While no cell changes, quads that read the
/// picture do not count as changed either. A cell takes whole columns of a few rows, first fit, and keeps them while its
/// content still fits, so the quads of an unchanged cell stay the same in the picture from frame to frame; the picture is
/// drawn by the cells' places, not by how they sort.
/// </remarks>
internal sealed class CellPicture
{
    // How far a part may lie off a whole pixel and still count as on one.
    public const float Tolerance = 1 / 256f;

    public const int Width = 2048;

    /// <summary>The tallest cell.</summary>
    public const int Tallest = 64;

    /// <summary>The widest cell.</summary>
    public const int Widest = Width / 4;

    private const int MostHeight = 2048;

    // Columns so that finding room for a cell is a short search, and a cell wastes a few pixels at most.
    private const int ColumnWidth = 8;
    private const int Columns = Width / ColumnWidth;

    private readonly int rowHeight;
    private readonly int fewestRows;
    private readonly int mostRows;
    private readonly PictureCell?[] cellAt;
    private readonly int[] freeInRow;
    private readonly List<PictureCell> taken = [];
    private readonly DrawList scratch = new(Tallest, Tallest);
    private readonly int keepsUnshownFor;
    private readonly int passesBetweenDrafts;
    private long lastDraft = long.MinValue / 2;
    private bool isStale = true;
    private bool wantsRows;

    // The picture's list is changed in place: a cell drawn anew that batches as before takes the place of its old quads,
    // others leave theirs empty and are added at the end, and only the cells under changed quads are drawn again. The list
    // is made anew from the cells, in their order, when it has a new size, when pixels that quads read may have changed,
    // when more of it is empty than not, or when it would have to grow while some of it is empty.
    private readonly DamageGrid changes = new(restsWhenBusy: false);
    private bool isChanging;
    private bool isMadeAnew = true;
    private int liveQuads, emptyQuads;
    private int cellsReadingPictures;
    private int editsSeen;
    private bool hasMadeRoom;

    // The smallest block that found no room in this pass: no larger one will, and a full picture is not searched again.
    private (int Columns, int Rows) failed;

    /// <param name="rowHeight">
    /// The height of the rows, of which a cell takes whole ones: the people's cells are nearly all about as tall as the
    /// tallest and take one row of that height, which keeps the search for room short; a plate takes one or two of 16.
    /// </param>
    /// <param name="keepsUnshownFor">
    /// How many passes a cell that is not shown keeps its place and content, for content that comes and goes: a plate at
    /// the edge of the view, or behind a window, is then not drawn again when it is next shown.
    /// </param>
    /// <param name="passesBetweenDrafts">
    /// How many passes at least lie between two drafts of the picture, for <see cref="TakesChanges"/>: among hundreds of
    /// plates one changes nearly every frame, and each draft costs the main thread a pass over every kept quad.
    /// </param>
    public CellPicture(int rowHeight, int keepsUnshownFor = 0, int passesBetweenDrafts = 0)
    {
        (this.rowHeight, this.keepsUnshownFor, this.passesBetweenDrafts) = (rowHeight, keepsUnshownFor, passesBetweenDrafts);
        (fewestRows, mostRows) = (Math.Max(1, Tallest / rowHeight), MostHeight / rowHeight);
        cellAt = new PictureCell?[mostRows * Columns];
        freeInRow = new int[mostRows];
        freeInRow.AsSpan().Fill(Columns);
        Texture = new RenderTexture(Width, fewestRows * rowHeight);
    }

    public RenderTexture Texture { get; private set; }

    /// <summary>Counts the passes; a cell that is shown in a pass is touched with its number.</summary>
    public long Pass { get; private set; }

    /// <summary>
    /// Whether content may be drawn into cells in this pass; content that changed meanwhile is drawn as it is, which looks
    /// the same, until it may.
    /// </summary>
    public bool TakesChanges => isStale || Pass - lastDraft >= passesBetweenDrafts;

    private int Rows => Texture.Height / rowHeight;

    public void Begin()
    {
        // It grows when a cell found no room, and shrinks only when far too large, so that a crowd at the edge of a size
        // does not swap pictures.
        var used = UsedRows();
        var rowsWanted = wantsRows
            ? Math.Min(mostRows, Rows * 2)
            : Math.Max(fewestRows, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(1, used)));
        if (rowsWanted > Rows || rowsWanted * 4 <= Rows)
            (Texture, isStale, isMadeAnew) = (new RenderTexture(Width, rowsWanted * rowHeight), true, true);

        (wantsRows, hasMadeRoom, failed) = (false, false, (int.MaxValue, int.MaxValue));
        Pass++;
    }

    /// <summary>Lets go of the cells that were not shown for long enough, and keeps the picture's changes if a cell changed.</summary>
    public void End()
    {
        ReleaseUnshown(Pass - keepsUnshownFor);

        if (!isStale)
            return;

        // A cell that shows another picture, which changes without its cell, is made anew with the rest.
        var list = Texture.Drawing;
        if (isMadeAnew || emptyQuads > liveQuads || cellsReadingPictures > 0
            || PixelTexture.Edits != editsSeen)
            MakeAnew(list);

        if (isChanging)
        {
            changes.EndChanges();
            Texture.KeepChanged(changes);
        }

        (isStale, isChanging, lastDraft) = (false, false, Pass);
    }

    /// <summary>
    /// Makes sure that a cell has room for content of <paramref name="size"/>, keeping its place if it still fits there,
    /// and touches it; false when the picture has no room, and then it has more rows from the next pass.
    /// </summary>
    public bool Fit(PictureCell cell, Vector2 size)
    {
        cell.Pass = Pass;
        var (columns, rows) = (Math.Max(1, ((int)size.X + ColumnWidth - 1) / ColumnWidth), Math.Max(1, ((int)size.Y + rowHeight - 1) / rowHeight));
        if (cell.Slot >= 0 && cell.Columns >= columns && cell.Rows >= rows)
            return true;

        Release(cell);
        return Take(cell, columns, rows);
    }

    /// <summary>Returns the list to draw a cell's content into, a pixel a unit from its top left, until <see cref="Keep"/>.</summary>
    public DrawList Redraw(Vector2 size)
    {
        scratch.Reset((int)size.X, (int)size.Y);
        return scratch;
    }

    /// <summary>Keeps what was drawn since <see cref="Redraw"/> as the cell's content.</summary>
    public void Keep(PictureCell cell)
    {
        isStale = true;
        var isInPlace = !isMadeAnew && cell.ListFirst >= 0 && cell.BatchesAs(scratch);
        if (!isInPlace)
            Withdraw(cell);
        cell.Keep(scratch, Corner(cell));
        if (isMadeAnew)
            return;

        // Rather than growing the list, which would allocate, the empty quads are let go.
        var list = Texture.Drawing;
        var quads = cell.VertexCount / 4;
        if (!isInPlace && list.QuadCount + quads > list.QuadRoom && emptyQuads > 0)
        {
            isMadeAnew = true;
            return;
        }

        if (isInPlace)
            cell.Vertices.AsSpan(0, cell.VertexCount).CopyTo(list.QuadsAt(cell.ListFirst, quads));
        else
            Add(list, cell);
        Changing(list).Change(list, cell.ListFirst, quads);
    }

    /// <summary>Where a box of the cell, in pixels from its top left, lies in the picture.</summary>
    public Box Texels(PictureCell cell, Box part)
    {
        var corner = Corner(cell);
        return new Box(corner + part.Min, corner + part.Max);
    }

    /// <summary>
    /// The box around parts that each lie a whole number of pixels from the others, rounded to whole pixels, with each part
    /// made relative to its corner; false when there are none, or one lies off the others' pixels.
    /// </summary>
    public static bool TryEnclose(Span<Box> parts, out Box place)
    {
        place = default;
        if (parts.IsEmpty)
            return false;

        place = parts[0];
        foreach (ref readonly var part in parts[1..])
        {
            if (!IsWhole(part.Min - place.Min) || !IsWhole(part.Max - place.Min))
                return false;
            place = new Box(Vector2.Min(place.Min, part.Min), Vector2.Max(place.Max, part.Max));
        }

        place = new Box(place.Min, place.Min + Vector2.Round(place.Size));
        foreach (ref var part in parts)
            part = new Box(Vector2.Round(part.Min - place.Min), Vector2.Round(part.Max - place.Min));
        return true;
    }

    private static bool IsWhole(Vector2 offset) =>
        MathF.Abs(offset.X - MathF.Round(offset.X)) < Tolerance && MathF.Abs(offset.Y - MathF.Round(offset.Y)) < Tolerance;

    /// <summary>
    /// Finds the bands between the parts' top and bottom edges, each only as wide as the parts that it crosses: a cell's box
    /// is mostly empty (a hat's brim, a sword's reach, a short name under a long one), and empty pixels cost software
    /// OpenGL as much as others.
    /// </summary>
    public static void FindBands(ReadOnlySpan<Box> parts, PictureCell cell)
    {
        cell.BandCount = 0;
        // A cell of very many parts is shown whole, rather than sorting their edges on the heap.
        const int MostParts = 256;
        if (parts.Length > MostParts)
        {
            var whole = parts[0];
            foreach (ref readonly var part in parts)
                whole = new Box(Vector2.Min(whole.Min, part.Min), Vector2.Max(whole.Max, part.Max));
            cell.AddBand(whole);
            return;
        }

        Span<float> edges = stackalloc float[2 * parts.Length];
        for (var i = 0; i < parts.Length; i++)
            (edges[2 * i], edges[2 * i + 1]) = (parts[i].Min.Y, parts[i].Max.Y);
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

            cell.AddBand(band);
            band = new Box(new Vector2(left, bottom), new Vector2(right, top));
        }

        cell.AddBand(band);
    }

    private Vector2 Corner(PictureCell cell) =>
        new(cell.Slot % Columns * ColumnWidth, cell.Slot / Columns * rowHeight);

    /// <summary>Makes the list anew from the cells, in their order; all of it counts as changed.</summary>
    private void MakeAnew(DrawList list)
    {
        editsSeen = PixelTexture.Edits;
        list.Reset(Texture.Width, Texture.Height);
        (liveQuads, emptyQuads, cellsReadingPictures) = (0, 0, 0);
        for (var slot = 0; slot < Rows * Columns; slot++)
        {
            // A cell fills each of its slots, but is drawn from its first.
            if (cellAt[slot] is { } cell && cell.Slot == slot)
                Add(list, cell);
        }

        changes.BeginChanges(list, isWhole: true);
        changes.Change(list, 0, list.QuadCount);
        (isChanging, isMadeAnew) = (true, false);
    }

    /// <summary>Adds a cell's quads at the end of the list.</summary>
    private void Add(DrawList list, PictureCell cell)
    {
        cell.ListFirst = list.QuadCount;
        list.AddQuads(cell.Vertices.AsSpan(0, cell.VertexCount), cell.Batches.AsSpan(0, cell.BatchCount));
        liveQuads += cell.VertexCount / 4;
        cellsReadingPictures += cell.ReadsPictures ? 1 : 0;
    }

    /// <summary>Empties the quads that a cell has in the list, which leave its pixels clear when drawn again.</summary>
    private void Withdraw(PictureCell cell)
    {
        if (cell.ListFirst < 0)
            return;

        var (first, quads) = (cell.ListFirst, cell.VertexCount / 4);
        cell.ListFirst = -1;
        if (isMadeAnew)
            return;

        var list = Texture.Drawing;
        foreach (ref var corner in list.QuadsAt(first, quads))
            corner.Position = default;
        Changing(list).Change(list, first, quads);
        (liveQuads, emptyQuads) = (liveQuads - quads, emptyQuads + quads);
        cellsReadingPictures -= cell.ReadsPictures ? 1 : 0;
    }

    private DamageGrid Changing(DrawList list)
    {
        if (!isChanging)
            changes.BeginChanges(list, isWhole: false);
        isChanging = true;
        return changes;
    }

    private void ReleaseUnshown(long since)
    {
        for (var i = taken.Count - 1; i >= 0; i--)
        {
            if (taken[i].Pass < since)
                Release(taken[i]);
        }
    }

    /// <summary>
    /// Finds the first block of free columns in a few rows of the picture, making room from the cells that are kept unshown
    /// if need be; when there is none, the next picture has more rows.
    /// </summary>
    private bool Take(PictureCell cell, int columns, int rows)
    {
        if (TakeFree(cell, columns, rows))
            return true;
        if (keepsUnshownFor == 0 || hasMadeRoom)
            return false;

        // Once a pass: the cells not shown yet in it may still be, and would then be drawn again.
        hasMadeRoom = true;
        ReleaseUnshown(Pass);
        failed = (int.MaxValue, int.MaxValue);
        return TakeFree(cell, columns, rows);
    }

    private bool TakeFree(PictureCell cell, int columns, int rows)
    {
        if (columns >= failed.Columns && rows >= failed.Rows)
            return false;

        for (var top = 0; top + rows <= Rows; top++)
        {
            if (!HasRoom(top, rows, columns))
                continue;

            var run = 0;
            for (var column = 0; column < Columns; column++)
            {
                if (!IsFree(top, rows, column))
                {
                    run = 0;
                    continue;
                }

                if (++run < columns)
                    continue;

                (cell.Slot, cell.Columns, cell.Rows) = (top * Columns + column - columns + 1, columns, rows);
                Mark(cell, cell);
                cell.TakenAt = taken.Count;
                taken.Add(cell);
                return true;
            }
        }

        wantsRows = Rows < mostRows;
        failed = columns * rows < failed.Columns * (long)failed.Rows ? (columns, rows) : failed;
        return false;
    }

    /// <summary>Frees a cell's place, and empties its quads in the picture.</summary>
    private void Release(PictureCell cell)
    {
        if (cell.Slot < 0)
            return;

        Withdraw(cell);
        Mark(cell, null);
        var last = taken[^1];
        (taken[cell.TakenAt], last.TakenAt) = (last, cell.TakenAt);
        taken.RemoveAt(taken.Count - 1);
        (cell.Slot, cell.Columns, cell.Rows, isStale) = (-1, 0, 0, true);
        cell.Forget();
    }

    private void Mark(PictureCell cell, PictureCell? with)
    {
        var (top, left) = (cell.Slot / Columns, cell.Slot % Columns);
        for (var row = top; row < top + cell.Rows; row++)
        {
            cellAt.AsSpan(row * Columns + left, cell.Columns).Fill(with);
            freeInRow[row] += with == null ? cell.Columns : -cell.Columns;
        }
    }

    private bool HasRoom(int top, int rows, int columns)
    {
        for (var row = top; row < top + rows; row++)
        {
            if (freeInRow[row] < columns)
                return false;
        }

        return true;
    }

    private bool IsFree(int top, int rows, int column)
    {
        for (var row = top; row < top + rows; row++)
        {
            if (cellAt[row * Columns + column] != null)
                return false;
        }

        return true;
    }

    private int UsedRows()
    {
        for (var row = Rows - 1; row >= 0; row--)
        {
            if (freeInRow[row] < Columns)
                return row + 1;
        }

        return 0;
    }
}

/// <summary>A cell's room in the shared picture, the quads that drew its content there, and the bands that show it.</summary>
internal class PictureCell
{
    /// <summary>The first of its slots (a column of a row), counted along the rows; -1 while it has none.</summary>
    public int Slot { get; set; } = -1;

    public int Columns { get; set; }

    public int Rows { get; set; }

    /// <summary>The last pass that showed it.</summary>
    public long Pass { get; set; }

    /// <summary>Where it is in the picture's list of cells that have room.</summary>
    public int TakenAt { get; set; }

    public Box[] Bands { get; private set; } = new Box[4];

    public int BandCount { get; set; }

    public Vertex[] Vertices { get; private set; } = new Vertex[64];

    public int VertexCount { get; private set; }

    public Batch[] Batches { get; private set; } = new Batch[2];

    public int BatchCount { get; private set; }

    /// <summary>Where its quads begin in the picture's list; -1 while they are not there.</summary>
    public int ListFirst { get; set; } = -1;

    /// <summary>Whether its quads read another picture, whose pixels change without it.</summary>
    public bool ReadsPictures { get; private set; }

    /// <summary>
    /// Whether content drawn anew batches as the kept content does, quad for quad, so that it can take the kept quads'
    /// place in the picture's list.
    /// </summary>
    public bool BatchesAs(DrawList drawn)
    {
        var vertices = drawn.Vertices;
        if (vertices.Length != VertexCount || !drawn.Batches.SequenceEqual(Batches.AsSpan(0, BatchCount)))
            return false;

        for (var i = 0; i < vertices.Length; i += 4)
        {
            if (KindOf(vertices[i]) != KindOf(Vertices[i]))
                return false;
        }

        return true;
    }

    public void AddBand(Box band)
    {
        if (band.Min.X >= band.Max.X || band.Min.Y >= band.Max.Y)
            return;

        if (BandCount == Bands.Length)
            Bands = Grown(Bands);
        Bands[BandCount++] = band;
    }

    /// <summary>Keeps the quads drawn at the cell's own origin, moved to its corner of the picture.</summary>
    public void Keep(DrawList drawn, Vector2 corner)
    {
        var vertices = drawn.Vertices;
        while (Vertices.Length < vertices.Length)
            Vertices = Grown(Vertices);
        for (var i = 0; i < vertices.Length; i++)
        {
            Vertices[i] = vertices[i];
            Vertices[i].Position += corner;
        }

        var batches = drawn.Batches;
        while (Batches.Length < batches.Length)
            Batches = Grown(Batches);
        batches.CopyTo(Batches);
        (VertexCount, BatchCount) = (vertices.Length, batches.Length);
        ReadsPictures = false;
        foreach (ref readonly var batch in batches)
            ReadsPictures |= batch.Texture is RenderTexture || batch.Mask is RenderTexture || batch.Composite is RenderTexture;
    }

    /// <summary>What decides how a quad batches in another list: whether it is masked, and whether it is dyed.</summary>
    private static int KindOf(in Vertex corner) =>
        (corner.Masking != Masking.None ? 2 : 0) | (corner.Shading == Shading.Palette ? 1 : 0);

    /// <summary>Called when the cell loses its place, after which it shows nothing until it is drawn again.</summary>
    public virtual void Forget()
    {
    }

    /// <summary>A copy of the items with room for as many again.</summary>
    private protected static T[] Grown<T>(T[] items)
    {
        var grown = new T[items.Length * 2];
        items.CopyTo(grown, 0);
        return grown;
    }
}
