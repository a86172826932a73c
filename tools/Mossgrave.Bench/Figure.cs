namespace Mossgrave.Bench;

/// <summary>
/// Prints results: the figure on the standard output, and beneath it on the standard error what it was made of.
/// </summary>
internal static class Figure
{
    public static void Print(string name, double value, string detail)
    {
        // A trickle of bytes must not round to none.
        Console.WriteLine($"{name}: {Math.Ceiling(value * 100) / 100}");
        Console.Error.WriteLine($"    {detail}");
    }

    public static void PrintRatio(string name, double measured, double floor, string unit) =>
        Print(name, measured / floor, $"{measured:G4} {unit} over {floor:G4} {unit}");

    /// <summary>Unlike a mean, it is not moved by the moments in which another program had the processor.</summary>
    public static double Median<T>(this IEnumerable<T> samples, Func<T, double> value)
    {
        double[] sorted = [.. samples.Select(value).Order()];
        return sorted[sorted.Length / 2];
    }

    public static double MillisecondsOf(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
