namespace Mossgrave.Engine.Physics;

/// <summary>
/// The running colliders, filed by the squares of a coarse grid. The first query after a change files them afresh; a
/// collider that moves within the squares that it is filed in changes nothing, since its outline is read when asked, and
/// one that moves into others is filed there alone, its old entries left to be skipped until there are many of them.
/// </summary>
internal sealed class ColliderIndex
{
    private const float SquareSize = 64;
    private const int MostSquares = 16;

    /// <summary>The grid wraps round after this many squares, so it covers any world in fixed memory.</summary>
    private const int GridSide = 32;

    private readonly List<Collider> colliders = [];
    private readonly List<Collider> oversized = [];
    private readonly List<(Collider Collider, int Filing, int Next)> entries = [];
    private int staleEntries;
    private readonly int[] firstEntries = new int[GridSide * GridSide];
    private bool isFiled;

    public static ColliderIndex Current => Runtime.Service<ColliderIndex>();

    public void Add(Collider collider)
    {
        colliders.Add(collider);
        entries.EnsureCapacity(4 * colliders.Count);
        Invalidate();
    }

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        Invalidate();
    }

    public void Invalidate() => isFiled = false;

    /// <summary>In a crowd someone moves every frame, mostly within the squares that they were filed in.</summary>
    public void Moved(Collider collider)
    {
        if (!isFiled)
            return;

        var (first, last) = SquaresOf(collider.Bounds);
        if ((first, last) == collider.FiledSquares)
            return;

        // What is oversized is not in the squares; one that becomes so or stops being so has everything filed again.
        var (oldFirst, oldLast) = collider.FiledSquares;
        var oldCount = (oldLast.X - oldFirst.X + 1) * (oldLast.Y - oldFirst.Y + 1);
        if (oldCount > MostSquares || (last.X - first.X + 1) * (last.Y - first.Y + 1) > MostSquares
            || staleEntries + oldCount > colliders.Count)
        {
            isFiled = false;
            return;
        }

        staleEntries += oldCount;
        collider.Filing++;
        File(collider);
    }

    public Collider? Nearest(in Shape shape, ReadOnlySpan<string> layers)
    {
        if (!isFiled)
            FileAll();

        Collider? nearest = null;
        foreach (var collider in oversized)
            Consider(collider, shape, layers, ref nearest);

        var (first, last) = SquaresOf(shape.Bounds);
        for (var y = first.Y; y <= last.Y; y++)
            for (var x = first.X; x <= last.X; x++)
                for (var entry = FirstEntry(x, y); entry >= 0; entry = entries[entry].Next)
                {
                    var (collider, filing, _) = entries[entry];
                    if (filing == collider.Filing)
                        Consider(collider, shape, layers, ref nearest);
                }
        return nearest;
    }

    private static void Consider(Collider collider, in Shape shape, ReadOnlySpan<string> layers, ref Collider? nearest)
    {
        if (!layers.Contains(collider.Owner.Layer) || !collider.Overlaps(shape))
            return;

        if (nearest is null || Distance(collider, shape) < Distance(nearest, shape))
            nearest = collider;
    }

    private static float Distance(Collider collider, in Shape shape) => Vector2.Distance(collider.Bounds.Center, shape.Center);

    private static (Cell First, Cell Last) SquaresOf(Rect area)
    {
        var first = new Cell(SquareOf(area.X), SquareOf(area.Y));
        return (first, new Cell(
            Math.Min(SquareOf(area.MaxX), first.X + GridSide - 1), Math.Min(SquareOf(area.MaxY), first.Y + GridSide - 1)));
    }

    private static int SquareOf(float position) => (short)MathF.Floor(position / SquareSize);

    private ref int FirstEntry(int x, int y) => ref firstEntries[(y & (GridSide - 1)) * GridSide + (x & (GridSide - 1))];

    private void FileAll()
    {
        (isFiled, staleEntries) = (true, 0);
        Array.Fill(firstEntries, -1);
        entries.Clear();
        oversized.Clear();
        foreach (var collider in colliders)
            File(collider);
    }

    private void File(Collider collider)
    {
        var (first, last) = SquaresOf(collider.Bounds);
        collider.FiledSquares = (first, last);
        if ((last.X - first.X + 1) * (last.Y - first.Y + 1) > MostSquares)
        {
            oversized.Add(collider);
            return;
        }

        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                entries.Add((collider, collider.Filing, FirstEntry(x, y)));
                FirstEntry(x, y) = entries.Count - 1;
            }
        }
    }
}
