/*
 * Times a lower bound for recording a frame. Time first copies one vertex of each quad out of the
 * frame, untimed, then measures SortAndWrite, which orders the quads by Y and expands each into
 * four vertices. The arrays are kept between calls and only grow, so the timed part allocates none
 * of them.
 */
namespace Mossgrave.Bench;

/// <summary>The least that recording a frame could cost: sorting its quads by height and writing their vertices.</summary>
internal sealed class QuadFloor
{
    private static readonly Vector2[] Corners = [new(0, 0), new(16, 0), new(16, 16), new(0, 16)];

    private Vertex[] quads = [], vertices = [];
    private float[] heights = [];
    private int[] order = [];

    /// <summary>In milliseconds.</summary>
    public double Time(DrawList frame)
    {
        int count = frame.QuadCount;
        // A first frame of 300 quads makes room for 600, enough until a frame exceeds that.
        if (quads.Length < count)
            MakeRoom(2 * count);
        for (int i = 0; i < count; i++)
            quads[i] = frame.Vertices[i * Corners.Length];

        return Figure.MillisecondsOf(() => SortAndWrite(count));
    }

    private void MakeRoom(int count) =>
        (quads, vertices, heights, order) =
            (new Vertex[count], new Vertex[count * Corners.Length], new float[count], new int[count]);

    private void SortAndWrite(int count)
    {
        for (int i = 0; i < count; i++)
            (heights[i], order[i]) = (quads[i].Position.Y, i);
        // Only the first count entries belong to this frame; the rest may be left from a larger
        // one. The indices in order move along with their heights.
        Array.Sort(heights, order, 0, count);

        int written = 0;
        foreach (int quad in order.AsSpan(0, count))
        {
            foreach (Vector2 corner in Corners)
            {
                ref Vertex vertex = ref vertices[written++];
                vertex = quads[quad];
                vertex.Position += corner;
                vertex.Texel += corner;
            }
        }
    }
}
