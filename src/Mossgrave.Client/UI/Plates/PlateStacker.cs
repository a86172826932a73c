namespace Mossgrave.Client;

/// <summary>
/// Lifts a name plate that would cover a nearer one until it is clear of it, so that a companion standing on the player
/// leaves both names readable. It works each frame from the rectangles that the plates are laid out in.
/// </summary>
public sealed class PlateStacker : Behaviour
{
    /// <summary>World units between two stacked plates.</summary>
    private const float GAP = 1;

    /// <summary>World units beyond the view where a plate that stands there may still reach into it.</summary>
    private const float IN_VIEW_MARGIN = 80;

    /// <summary>How often a plate is lifted again. In a throng a tower of names would help nobody, and would cost.</summary>
    private const int MOST_LIFTS = 4;

    /// <summary>
    /// World units of a cell of the grid that placed plates are filed in: about a short plate, which is some 14 by 7. In a
    /// throng, larger cells hold many plates that are nowhere near the one being placed, and each is compared with it.
    /// </summary>
    private const float CELL_WIDTH = 16, CELL_HEIGHT = 8;

    /// <summary>However large the view, the grid has no more cells than this each way.</summary>
    private const int MOST_CELLS = 128;

    private Shown[] shown = new Shown[64];
    private ulong[] nearness = new ulong[64];
    private int shownCount;

    /// <summary>
    /// The plates placed so far, each filed in the cells of a grid over the view that its bottom edge lies in, so that a
    /// plate is compared only with those around it, however many there are, and a wide plate among them does not widen every
    /// plate's search. A cell's plates are a chain through this array; each entry also holds the plate's first column, so that a
    /// plate filed in several columns is taken once.
    /// </summary>
    private Filed[] filed = new Filed[256];
    private int filedCount;
    private float tallestPlaced;
    private int[] firstInCell = [];

    /// <summary>
    /// The bottoms and tops of the placed plates that share some width with the one being placed. A filed plate is taken at
    /// most once for a plate, so this is kept longer than <see cref="filed"/> and never grows while a plate is placed.
    /// </summary>
    private (float bottom, float top)[] beside = new (float, float)[257];
    private int besideCount;
    private int columns, rows;
    private Vector2 cellSize;

    private Rect view;

    protected override void OnLateFrame()
    {
        gatherShownPlates();
        sortNearestFirst();
        clearGrid();
        for (int i = 0; i < shownCount; i++) place(shown[(int)(nearness[i] & uint.MaxValue)]);
    }

    private void gatherShownPlates()
    {
        shownCount = 0;
        view = GameCamera.camera is { } camera ? camera.View.Grown(IN_VIEW_MARGIN) : default;

        // The player comes first, so that it keeps its place when someone stands on the very same spot.
        if (Instance<Player>.Current is { } player) gather(player);
        foreach (var other in Game.game.playerEntities.Values) gather(other);
        foreach (var npc in Game.game.npcEntities.Values)
        {
            if (npc is not null) gather(npc);
        }
    }

    /// <summary>Only plates in view: others need not be laid out, and cover nothing.</summary>
    private void gather(Entity entity)
    {
        var canvas = entity.entityCanvas.canvas;
        var (position, local) = (canvas.Owner.Position, canvas.Owner.LocalPosition);
        var standing = new Vector2(position.X - local.X, position.Y - local.Y);
        if (!canvas.IsRunning || !view.Contains(standing))
        {
            canvas.Lift = 0;
            return;
        }

        if (shownCount == shown.Length)
        {
            Array.Resize(ref shown, shownCount * 2);
            Array.Resize(ref nearness, shownCount * 2);
        }
        shown[shownCount] = new Shown(canvas, canvas.Area);
        nearness[shownCount] = (ulong)orderedBits(standing.Y) << 32 | (uint)shownCount;
        shownCount++;
    }

    /// <summary>Raises the plate above every nearer plate that it would touch, and again until it touches none.</summary>
    /// <remarks>
    /// A lift only moves the plate up, so the placed plates beside it are read from the grid once, row by row as the plate
    /// rises, and each lift looks only at those. In a throng a plate is lifted several times through rows full of plates.
    /// </remarks>
    private void place(Shown plate)
    {
        Rect area = plate.area;
        var (left, right) = (column(area.X), column(area.MaxX));
        int nextRow = row(area.Y - tallestPlaced);
        besideCount = 0;
        float lift = 0;
        for (int attempt = 0; attempt < MOST_LIFTS; attempt++)
        {
            float bottom = area.Y + lift, top = bottom + area.Height;
            for (int lastRow = row(top); nextRow <= lastRow; nextRow++) gatherBeside(area, bottom, nextRow, left, right);

            // The plate rises above every plate that it touches now, so only those above it are kept for the next lift.
            var beside = this.beside;
            float clear = bottom;
            int above = 0;
            for (int i = 0; i < besideCount; i++)
            {
                var (otherBottom, otherTop) = beside[i];
                if (otherBottom >= top) beside[above++] = (otherBottom, otherTop);
                else if (bottom < otherTop) clear = Math.Max(clear, otherTop + GAP);
            }
            besideCount = above;
            if (clear <= bottom) break;

            lift = clear - area.Y;
        }
        plate.canvas.Lift = lift;
        file(area.Moved(new(0, lift)));
    }

    /// <summary>
    /// Adds the bottom and top of each plate filed in the row that shares some width with the area and reaches above the
    /// bottom that it is lifted to: the plate only rises, so one below that never touches it.
    /// </summary>
    private void gatherBeside(Rect area, float lifted, int row, int left, int right)
    {
        // In locals, the loop keeps them in registers rather than reading and writing the stacker for each filed plate.
        var (filed, beside, firstInRow) = (this.filed, this.beside, row * columns);
        var (minX, maxX, count) = (area.X, area.MaxX, besideCount);
        for (int column = left; column <= right; column++)
        {
            // A crowd's cells hold many plates, and whether each is taken is a guess that a branch would often get wrong, so
            // each is written and counted only if taken.
            bool isFirstColumn = column == left;
            for (int at = firstInCell[firstInRow + column]; at >= 0;)
            {
                ref readonly var other = ref filed[at];
                bool taken = (isFirstColumn | column == other.FirstColumn)
                    & (other.Left < maxX) & (minX < other.Right) & (other.Top > lifted);
                beside[count] = (other.Bottom, other.Top);
                count += taken ? 1 : 0;
                at = other.Next;
            }
        }
        besideCount = count;
    }

    private void file(Rect area)
    {
        if (area.IsEmpty) return;

        var (left, right, bottom) = (column(area.X), column(area.MaxX), row(area.Y));
        var (top, maxX) = (area.MaxY, area.MaxX);
        for (int column = left; column <= right; column++)
        {
            if (filedCount == filed.Length)
            {
                Array.Resize(ref filed, filedCount * 2);
                Array.Resize(ref beside, filed.Length + 1);
            }
            ref int first = ref firstInCell[bottom * columns + column];
            filed[filedCount] = new Filed(area.X, maxX, area.Y, top, left, first);
            first = filedCount++;
        }
        tallestPlaced = Math.Max(tallestPlaced, area.Height);
    }

    /// <summary>Fits an empty grid over the view. What lies beyond it is filed in the cells at its edge.</summary>
    private void clearGrid()
    {
        (filedCount, tallestPlaced) = (0, 0);
        cellSize = Vector2.Max(new(CELL_WIDTH, CELL_HEIGHT), new Vector2(view.Width, view.Height) / MOST_CELLS);
        columns = Math.Clamp((int)MathF.Ceiling(view.Width / cellSize.X), 1, MOST_CELLS);
        rows = Math.Clamp((int)MathF.Ceiling(view.Height / cellSize.Y), 1, MOST_CELLS);
        if (firstInCell.Length < columns * rows) firstInCell = new int[MOST_CELLS * MOST_CELLS];
        Array.Fill(firstInCell, -1, 0, columns * rows);
    }

    private int column(float x) => Math.Clamp((int)MathF.Floor((x - view.X) / cellSize.X), 0, columns - 1);

    private int row(float y) => Math.Clamp((int)MathF.Floor((y - view.Y) / cellSize.Y), 0, rows - 1);

    /// <summary>
    /// Lower on the screen is nearer; of two on one line, the one gathered first. Each key holds the height over the
    /// place in which the plate was gathered, so one sort of numbers decides both.
    /// </summary>
    private void sortNearestFirst() => nearness.AsSpan(0, shownCount).Sort();

    /// <summary>Bits that order as the numbers do, from the lowest up.</summary>
    private static uint orderedBits(float value)
    {
        uint bits = BitConverter.SingleToUInt32Bits(value == 0 ? 0 : value);
        return (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
    }

    private readonly record struct Shown(WorldCanvas canvas, Rect area);

    /// <summary>A placed plate's edges, with the first column that it is filed in and the next plate in the cell.</summary>
    private readonly record struct Filed(float Left, float Right, float Bottom, float Top, int FirstColumn, int Next);
}
