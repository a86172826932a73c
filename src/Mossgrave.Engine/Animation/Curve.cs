namespace Mossgrave.Engine.Animation;

/// <summary>
/// A value over time, from keys in ascending order. It glides between them if it can blend, and otherwise steps.
/// </summary>
internal sealed class Curve<T>((float Time, T Value)[] keys, Func<T, T, float, T>? blend = null)
{
    /// <summary>The last step lasts for one frame, like the others; a glide is over when it arrives.</summary>
    public float Length => keys[^1].Time + (blend is null ? 1 : 0);

    public T At(float time)
    {
        var index = 0;
        while (index + 1 < keys.Length && keys[index + 1].Time <= time)
            index++;

        var from = keys[index];
        if (blend is null || index + 1 == keys.Length || time <= from.Time)
            return from.Value;

        var to = keys[index + 1];
        return blend(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
    }
}
