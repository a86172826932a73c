namespace Mossgrave.Engine;

/// <summary>Random numbers for the look of things, seeded by the host's clock so that a hand-turned run repeats.</summary>
public sealed class Dice
{
    private readonly Random random = new(unchecked((int)Clock.UtcMilliseconds));

    public static float Range(float min, float max) => float.Lerp(min, max, Runtime.Service<Dice>().random.NextSingle());

    public static int Range(int min, int maxExclusive) => Runtime.Service<Dice>().random.Next(min, maxExclusive);
}
