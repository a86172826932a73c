/*
 * Draws the title by pressing an elliptical nib at closely spaced points along smooth curves.
 * Write sets the letters from left to right, Trace turns each stroke's text into points, and Dab
 * inks the pixels under the nib. Stroke points count upwards but page rows downwards, so Write
 * subtracts y from the baseline.
 */
using System.Globalization;

namespace Mossgrave.Art.Title;

/// <summary>
/// The game's name, written with a broad pen. A stroke is a curve through points, counted up from the baseline.
/// </summary>
internal static class Calligraphy
{
    private const int StepsBetweenPoints = 40;
    /// <summary>
    /// In radians, about 29 degrees: the nib's long axis rises to the right, so strokes along it
    /// come out thin and strokes across it thick.
    /// </summary>
    private const float NibAngle = 0.5f;

    /// <summary>
    /// Half the nib's length and thickness in pixels, so one dab is 10 by 5.4.
    /// </summary>
    private static readonly Vector2 Nib = new(5.0f, 2.7f);

    private static readonly (int Advance, string[] Strokes) M = (75,
    [
        "-3,8 0,2 7,2 12,14 14,34 15,53", "3,47 8,53 15,53", "15,53 23,36 33,13", "33,13 43,35 52,53", "16,50 25,33 33,16",
        "52,53 53,30 55,10 58,3 65,3",
    ]);

    private static readonly (int Advance, string[] Strokes) O = (34, ["13,30 4,26 1,15 5,5 13,2 21,6 24,17 20,27 13,30"]);
    private static readonly (int Advance, string[] Strokes) S = (30, ["19,26 12,30 4,27 4,20 17,13 19,7 11,2 1,5"]);

    /// <summary>
    /// The tail runs back to x = -38, beneath the letters before it, and the advance takes no
    /// account of it.
    /// </summary>
    private static readonly (int Advance, string[] Strokes) G = (37,
        ["22,27 13,30 4,25 1,14 6,5 13,5 22,12", "23,30 23,12 23,-3 18,-13 6,-16 -10,-12 -26,-10 -38,-14"]);

    private static readonly (int Advance, string[] Strokes) R = (28, ["-1,28 3,30 4,24 4,2", "5,18 11,28 16,30 19,27"]);
    private static readonly (int Advance, string[] Strokes) A = (34,
        ["21,27 12,30 3,23 1,11 6,2 13,4 21,12", "22,30 22,16 22,6 24,2 27,3"]);
    private static readonly (int Advance, string[] Strokes) V = (35, ["-1,29 3,29 7,18 13,2", "13,2 21,12 25,23 23,30"]);
    private static readonly (int Advance, string[] Strokes) E = (30, ["2,15 12,16 21,21 20,27 13,30 4,25 1,14 6,4 14,2 23,7"]);

    public static void Write(Picture page, int left, int baseline, Ink ink)
    {
        foreach (var (advance, strokes) in new[] { M, O, S, S, G, R, A, V, E })
        {
            foreach (Vector2 point in strokes.SelectMany(Trace)) Dab(page, new Vector2(left + point.X, baseline - point.Y), ink);
            left += advance;
        }
    }

    private static IEnumerable<Vector2> Trace(string stroke)
    {
        Vector2[] points =
            [.. stroke.Split(' ').Select(pair => pair.Split(',')).Select(xy => new Vector2(Number(xy[0]), Number(xy[1])))];
        // A span's curve needs a neighbour on either side, so beyond the ends the end point is
        // repeated.
        Vector2 At(int index) => points[Math.Clamp(index, 0, points.Length - 1)];

        // Each span yields 41 points, both ends included. The 22-unit span of R's stem thus gets a
        // dab about every 0.55 pixels, which leaves no gaps. A stroke of one point draws nothing.
        for (int i = 0; i < points.Length - 1; i++)
            for (int step = 0; step <= StepsBetweenPoints; step++)
                yield return CatmullRom(At(i - 1), At(i), At(i + 1), At(i + 2), step / (float)StepsBetweenPoints);
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives from at t = 0 and to at t = 1, so the spans join; before and after only bend the curve
    /// between them.
    /// </summary>
    private static Vector2 CatmullRom(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) =>
        from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

    private static void Dab(Picture page, Vector2 centre, Ink ink)
    {
        var toNib = Matrix3x2.CreateRotation(NibAngle);
        // The longer half-axis bounds the nib at any angle. Once turned to the nib's axes and
        // divided by its half-axes, a pixel centre lies under it if its squared length is at most
        // 1.
        for (int y = (int)(centre.Y - Nib.X); y <= centre.Y + Nib.X; y++)
            for (int x = (int)(centre.X - Nib.X); x <= centre.X + Nib.X; x++)
                if ((Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f) - centre, toNib) / Nib).LengthSquared() <= 1)
                    page[x, y] = ink;
    }
}
