using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mossgrave.Engine.Graphics;

/// <summary>
/// Finds where a target that keeps its pixels between frames must be drawn again. Each cell of a grid over the target gets a
/// digest of every quad that may touch it, in drawing order, with what the quad shows; a cell whose digest is as it was last
/// time shows the same pixels, since a pixel's colour depends only on the quads over it. Standing in a quiet scene, a few
/// cells change a frame, and software OpenGL then fills a few cells rather than the whole window.
/// </summary>
public sealed class DamageGrid
{
    /// <summary>The side of a cell, in pixels.</summary>
    public const int CellSize = 32;

    // More areas than this cost more in draw calls and passes over the quads than the pixels that they spare.
    private const int MostAreas = 8;

    // Past this many, merging them costs more than drawing the whole.
    private const int MostRuns = 48;

    // Past this share of the target, one pass over all of it is cheaper than many over parts.
    private const float MostChangedShare = 0.6f;

    // After this many frames running that changed nearly all over (a crowd, a moving camera), the next are drawn whole
    // without a digest for a while: it could only find them changed too.
    internal const int BusyFramesToRest = 3;

    internal const int FramesResting = 30;

    // A quad's four corners, read as whole words for its digest.
    private static readonly int WordsPerQuad = 4 * Unsafe.SizeOf<Vertex>() / sizeof(ulong);

    private readonly int framesToSettleASize;
    private readonly bool restsWhenBusy;
    private ulong[] digests = [];
    private ulong[] previous = [];
    private Box[] bounds = [];
    private readonly List<PixelArea> areas = [];
    private (int Width, int Height, Color Background, int Dyes) drawn;
    private int columns, rows;
    private bool hasPrevious;
    private int boundsKnown;
    private bool changesWhole;
    private int busyFrames;
    private int framesWhole;

    /// <param name="framesToSettleASize">
    /// How many frames after its size changes the target's pixels cannot be trusted, as with a window whose driver gives it
    /// a new back buffer only when it sees the new size.
    /// </param>
    /// <param name="restsWhenBusy">
    /// Whether frames that come after several changed all over are found whole without a digest, for a while. Not for a
    /// caller that asks whether anything changed at all.
    /// </param>
    public DamageGrid(int framesToSettleASize = 0, bool restsWhenBusy = true) =>
        (this.framesToSettleASize, this.restsWhenBusy) = (framesToSettleASize, restsWhenBusy);

    /// <summary>The areas found by the last <see cref="Find"/>, in pixels from the top left.</summary>
    public ReadOnlySpan<PixelArea> Areas => CollectionsMarshal.AsSpan(areas);

    /// <summary>Whether the last <see cref="Find"/> found the whole target to draw.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>Whether a quad of the list that the last <see cref="Find"/> looked at may touch an area.</summary>
    public bool Touches(int quad, PixelArea area) => area.Overlaps(bounds[quad]);

    /// <summary>Forgets what was drawn, for when the target was drawn by other means.</summary>
    public void Forget() => hasPrevious = false;

    /// <summary>
    /// Finds what must be drawn of <paramref name="list"/>, against the list that was last given, which the caller is taken
    /// to have drawn.
    /// </summary>
    /// <param name="dyesVersion">The version of the dye table that the list is drawn with.</param>
    public void Find(DrawList list, int dyesVersion)
    {
        var target = (list.Width, list.Height, list.Background, dyesVersion);
        if (Resize(list))
        {
            hasPrevious = false;
            framesWhole = Math.Max(framesWhole, framesToSettleASize);
        }

        var isCompared = hasPrevious && target == drawn;
        drawn = target;
        areas.Clear();
        if (framesWhole > 0)
        {
            // A frame drawn whole needs no digest but the last, which the next is compared with.
            (framesWhole, hasPrevious, isCompared) = (framesWhole - 1, false, false);
            if (framesWhole > 0)
            {
                WholeChanged();
                return;
            }
        }

        (digests, previous) = (previous, digests);
        Array.Fill(digests, 0UL);
        Digest(list);
        hasPrevious = true;
        if (!isCompared)
        {
            WholeChanged();
            return;
        }

        Gather();
        busyFrames = IsWhole ? busyFrames + 1 : 0;
        if (busyFrames >= BusyFramesToRest && restsWhenBusy)
        {
            // One more busy frame after the rest starts another.
            (framesWhole, busyFrames) = (FramesResting, BusyFramesToRest - 1);
        }
    }

    /// <summary>
    /// Starts being told where a list that is changed in place changed, rather than digesting all of it: a picture of many
    /// cells, of which a few change a frame, knows which quads it changed. The bounds of the others are kept.
    /// </summary>
    /// <param name="isWhole">Whether the list was made anew, so that all of it counts as changed and no bounds are kept.</param>
    internal void BeginChanges(DrawList list, bool isWhole)
    {
        Resize(list);
        drawn = (list.Width, list.Height, list.Background, 0);
        (hasPrevious, changesWhole) = (false, isWhole);
        if (isWhole)
            boundsKnown = 0;
        Array.Fill(digests, 0UL);
        Array.Fill(previous, 0UL);
        areas.Clear();
    }

    /// <summary>
    /// Counts the cells under some quads as changed, both where they lay and where they lie now; quads past those told of
    /// before are new, and must follow on from them.
    /// </summary>
    internal void Change(DrawList list, int firstQuad, int quadCount)
    {
        var end = firstQuad + quadCount;
        if (bounds.Length < end)
            Array.Resize(ref bounds, Math.Max(end, bounds.Length * 2));

        var whole = new Box(Vector2.Zero, new Vector2(list.Width, list.Height));
        for (var quad = firstQuad; quad < end; quad++)
        {
            if (quad < boundsKnown)
                Mark(bounds[quad]);

            bounds[quad] = Around(list.Vertices.Slice(quad * 4, 4), whole);
            Mark(bounds[quad]);
        }

        boundsKnown = Math.Max(boundsKnown, end);
    }

    /// <summary>Gathers the cells told of since <see cref="BeginChanges"/> into areas, as <see cref="Find"/> would.</summary>
    internal void EndChanges()
    {
        if (changesWhole)
            WholeChanged();
        else
            Gather();
    }

    /// <summary>Lays cells over a target of the list's size, if the last one had another; false if it had the same.</summary>
    private bool Resize(DrawList list)
    {
        if (list.Width == drawn.Width && list.Height == drawn.Height)
            return false;

        columns = (list.Width + CellSize - 1) / CellSize;
        rows = (list.Height + CellSize - 1) / CellSize;
        (digests, previous) = (new ulong[columns * rows], new ulong[columns * rows]);
        return true;
    }

    private void WholeChanged()
    {
        IsWhole = true;
        areas.Clear();
        areas.Add(new PixelArea(0, 0, drawn.Width, drawn.Height));
    }

    private void Digest(DrawList list)
    {
        if (bounds.Length < list.QuadCount)
            bounds = new Box[Math.Max(list.QuadCount, bounds.Length * 2)];

        var corners = MemoryMarshal.Cast<Vertex, ulong>(list.Vertices);
        var whole = new Box(Vector2.Zero, new Vector2(list.Width, list.Height));
        foreach (ref readonly var batch in list.Batches)
        {
            var (shows, showsComposed) = (Shown(batch, batch.Texture), Shown(batch, batch.Composite));
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                // A composed quad reads the batch's composite picture and nothing of its texture, and the other way round,
                // so that a trees' quad is not found changed whenever a character's look is.
                var digest = Corners(
                    list.Vertices[quad * 4].Shading == Shading.Composed ? showsComposed : shows,
                    corners.Slice(quad * WordsPerQuad, WordsPerQuad));

                var box = Around(list.Vertices.Slice(quad * 4, 4), whole);
                bounds[quad] = box;
                if (!box.IsEmpty)
                    Spread(box, digest);
            }
        }
    }

    /// <summary>What a quad of the batch that reads <paramref name="picture"/> shows, apart from its own corners.</summary>
    private static ulong Shown(in Batch batch, Texture? picture)
    {
        var digest = Mix(Of(picture), Of(batch.Mask));
        digest = Mix(digest, Of(batch.Swap?.SwapOriginals));
        digest = Mix(digest, Of(batch.Swap?.SwapReplacements));
        return Mix(digest, (ulong)(batch.Swap?.SwapCount ?? 0) << 1 | (batch.IsGrey ? 1UL : 0));
    }

    /// <summary>Mixes a quad's corners into a digest, in four chains at once: one chain waits on every multiply.</summary>
    private static ulong Corners(ulong digest, ReadOnlySpan<ulong> words)
    {
        var (a, b, c, d) = (digest, ~digest, digest ^ 0x5851F42D4C957F2DUL, ~digest ^ 0x5851F42D4C957F2DUL);
        var i = 0;
        for (; i + 4 <= words.Length; i += 4)
            (a, b, c, d) = (Mix(a, words[i]), Mix(b, words[i + 1]), Mix(c, words[i + 2]), Mix(d, words[i + 3]));
        for (; i < words.Length; i++)
            a = Mix(a, words[i]);
        return Mix(Mix(Mix(a, b), c), d);
    }

    private static ulong Of(Texture? texture) =>
        texture == null ? 0 : (ulong)(uint)RuntimeHelpers.GetHashCode(texture) << 32 | (uint)texture.Version;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Mix(ulong digest, ulong word) =>
        BitOperations.RotateLeft((digest ^ word) * 0x9E3779B97F4A7C15UL, 27) + 0x632BE59BD9B4E019UL;

    private static Box Around(ReadOnlySpan<Vertex> corners, Box whole)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        for (var i = 1; i < corners.Length; i++)
            (min, max) = (Vector2.Min(min, corners[i].Position), Vector2.Max(max, corners[i].Position));

        // A corner that is not a number could lie anywhere.
        return float.IsFinite(min.X + min.Y + max.X + max.Y) ? new Box(min, max).Intersect(whole) : whole;
    }

    private void Spread(Box box, ulong digest)
    {
        var (left, top, right, bottom) = CellsUnder(box);
        for (var row = top; row <= bottom; row++)
        {
            var cells = digests.AsSpan(row * columns + left, right - left + 1);
            for (var i = 0; i < cells.Length; i++)
                cells[i] = Mix(cells[i], digest);
        }
    }

    private void Mark(Box box)
    {
        if (box.IsEmpty)
            return;

        var (left, top, right, bottom) = CellsUnder(box);
        for (var row = top; row <= bottom; row++)
            digests.AsSpan(row * columns + left, right - left + 1).Fill(1);
    }

    /// <summary>The first and last columns and rows of the cells that a box within the target touches.</summary>
    private (int Left, int Top, int Right, int Bottom) CellsUnder(Box box) =>
        ((int)(box.Min.X / CellSize), (int)(box.Min.Y / CellSize),
            Math.Min(columns - 1, (int)(box.Max.X / CellSize)), Math.Min(rows - 1, (int)(box.Max.Y / CellSize)));

    /// <summary>Gathers the changed cells into a few areas, or finds the whole target changed.</summary>
    private void Gather()
    {
        // Runs of changed cells in each row, each joined with the run above it when both span the same columns.
        var changedCells = 0;
        var (aboveFirst, aboveEnd) = (0, 0);
        for (var row = 0; row < rows; row++)
        {
            var rowFirst = areas.Count;
            var above = aboveFirst;
            for (var column = 0; column < columns;)
            {
                if (digests[row * columns + column] == previous[row * columns + column])
                {
                    column++;
                    continue;
                }

                var start = column;
                while (column < columns && digests[row * columns + column] != previous[row * columns + column])
                    column++;
                changedCells += column - start;

                // The areas that reached the row above are in order from the left, as the runs are.
                while (above < aboveEnd && areas[above].X < start)
                    above++;
                if (above < aboveEnd && areas[above].X == start && areas[above].Width == column - start)
                {
                    areas[above] = areas[above] with { Height = areas[above].Height + 1 };
                    areas.Add(areas[above]);
                    areas[above] = default;
                }
                else
                {
                    areas.Add(new PixelArea(start, row, column - start, 1));
                }
            }

            (aboveFirst, aboveEnd) = (rowFirst, areas.Count);
        }

        areas.RemoveAll(area => area.Size == 0);
        IsWhole = changedCells > MostChangedShare * columns * rows || areas.Count > MostRuns;
        if (IsWhole)
        {
            WholeChanged();
            return;
        }

        while (areas.Count > MostAreas)
            MergeCheapestPair();

        var (width, height) = (drawn.Width, drawn.Height);
        for (var i = 0; i < areas.Count; i++)
        {
            var cells = areas[i];
            var (x, y) = (cells.X * CellSize, cells.Y * CellSize);
            areas[i] = new PixelArea(x, y, Math.Min(cells.Width * CellSize, width - x), Math.Min(cells.Height * CellSize, height - y));
        }
    }

    /// <summary>Merges the two areas whose joint box adds the fewest cells that did not change.</summary>
    private void MergeCheapestPair()
    {
        var (best, bestWaste) = ((0, 1), int.MaxValue);
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                var waste = areas[i].Union(areas[j]).Size - areas[i].Size - areas[j].Size;
                if (waste < bestWaste)
                    (best, bestWaste) = ((i, j), waste);
            }
        }

        areas[best.Item1] = areas[best.Item1].Union(areas[best.Item2]);
        areas.RemoveAt(best.Item2);

        // The joint box may now cover others, which are drawn with it.
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (i != best.Item1 && areas[best.Item1].Contains(areas[i]))
            {
                areas.RemoveAt(i);
                if (i < best.Item1)
                    best.Item1--;
            }
        }
    }
}

/// <summary>A rectangle of whole pixels (or cells), from the top left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public int Size => Width * Height;

    public PixelArea Union(PixelArea other)
    {
        var (left, top) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        var (right, bottom) = (Math.Max(X + Width, other.X + other.Width), Math.Max(Y + Height, other.Y + other.Height));
        return new PixelArea(left, top, right - left, bottom - top);
    }

    public bool Contains(PixelArea other) =>
        other.X >= X && other.Y >= Y && other.X + other.Width <= X + Width && other.Y + other.Height <= Y + Height;

    /// <summary>Whether any of a box lies inside.</summary>
    internal bool Overlaps(Box box) => box.Min.X < X + Width && box.Max.X > X && box.Min.Y < Y + Height && box.Max.Y > Y;
}
