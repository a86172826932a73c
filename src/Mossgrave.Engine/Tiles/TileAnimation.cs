/*
 * Picks the tile for a given time by wrapping it into the loop's length and subtracting frame
 * durations until one covers it.
 */
namespace Mossgrave.Engine.Tiles;

/// <summary>A loop of tiles shown in place of one.</summary>
public sealed class TileAnimation((int Id, int Milliseconds)[] frames)
{
    /// <summary>
    /// At least 1, so that the remainder never divides by zero.
    /// </summary>
    private readonly int period = Math.Max(1, frames.Sum(frame => frame.Milliseconds));

    public int IdAt(double seconds)
    {
        var remaining = (long)(seconds * 1000) % period;
        foreach (var (id, milliseconds) in frames)
        {
            remaining -= milliseconds;
            if (remaining < 0)
                return id;
        }

        return frames[0].Id;
    }
}
