/*
 * Keeps painted cells in a hash set, so overlapping strokes merge and the order of painting does
 * not matter. Fill and Blot add cells, Stroke lays a chain of round Blots, and the queries look up
 * what has been painted.
 */
namespace Mossgrave.Art.Land;

/// <summary>A set of cells, or of cell corners, with brushes to paint it.</summary>
internal sealed class Area : HashSet<(int X, int Y)>
{
    public bool Has(int x, int y) => Contains((x, y));

    public bool Touches(Box box) => box.Cells().Any(Contains);

    /// <summary>
    /// The reach is a square, not a circle: 1 tests the 3 by 3 block around the cell, itself
    /// included.
    /// </summary>
    public bool IsWithin(int reach, int x, int y) => Touches(new Box(x - reach, y - reach, 2 * reach + 1, 2 * reach + 1));

    public void Fill(int x, int y, int width, int height) => UnionWith(new Box(x, y, width, height).Cells());

    /// <summary>An ellipse whose edge wanders by a share of its radius.</summary>
    public void Blot(float x, float y, float radiusX, float radiusY, float wander = 0.3f)
    {
        // The box must hold the edge at its widest: radii 9.5 and 4 with wander 0.2 give 11 + 2 =
        // 13 cells each way.
        int reach = (int)(Math.Max(radiusX, radiusY) * (1 + wander)) + 2;
        float grain = Math.Max(2.5f, radiusY / 2);
        // Noise of 0.5 leaves the edge on the radius; with wander 0.3, noise of 0 would pull it in
        // to 0.7 and noise of 1 push it out to 1.3.
        UnionWith(new Box((int)x - reach, (int)y - reach, 2 * reach + 1, 2 * reach + 1).Cells().Where(cell =>
            new Vector2((cell.X - x) / radiusX, (cell.Y - y) / radiusY).Length()
            < 1 + (Noise.Smooth(cell.X / grain, cell.Y / grain, 3) - 0.5f) * 2 * wander));
    }

    /// <summary>A smooth band through the points.</summary>
    public void Stroke(float radius, params (float X, float Y)[] points)
    {
        Vector2 At(int i) => new(points[Math.Clamp(i, 0, points.Length - 1)].X, points[Math.Clamp(i, 0, points.Length - 1)].Y);
        for (int i = 0; i < points.Length - 1; i++)
        {
            // Each stretch is a Bézier curve whose handles follow the neighbouring points, so
            // stretches join without a kink. At either end At repeats the last point, and a single
            // point paints nothing.
            Vector2 from = At(i), to = At(i + 1), leaving = from + (to - At(i - 1)) / 6, arriving = to - (At(i + 2) - from) / 6;
            // Steps of about 0.3 cells keep the blots overlapping: points 6 cells apart give a
            // step of 0.05.
            float step = 0.3f / Vector2.Distance(from, to);
            for (float t = 0; t <= 1; t += step)
            {
                float u = 1 - t;
                Vector2 point = u * u * u * from + 3 * u * u * t * leaving + 3 * u * t * t * arriving + t * t * t * to;
                Blot(point.X, point.Y, radius, radius, 0);
            }
        }
    }
}
