namespace Mossgrave.Engine.Animation;

/// <summary>
/// A value over time, from keys in ascending order. It glides between them if it can blend, and otherwise steps.
/// </summary>
internal sealed class Curve<T>((float Time, T Value)[] keys, Func<T, T, float, T>? blend = null) : ICurve
{
    /// <summary>The last step lasts for one frame, like the others; a glide is over when it arrives.</summary>
    public float Length => keys[^1].Time + (blend is null ? 1 : 0);

    public T At(float time)
    {
        var index = KeyAt(time);

        var from = keys[index];
        if (blend is null || index + 1 == keys.Length || time <= from.Time)
            return from.Value;

        var to = keys[index + 1];
        return blend(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
    }

    public (float From, float Until) Holding(float time)
    {
        var index = KeyAt(time);
        var from = index == 0 ? float.NegativeInfinity : keys[index].Time;
        var until = index + 1 < keys.Length ? keys[index + 1].Time : float.PositiveInfinity;
        if (blend is null || index + 1 == keys.Length)
            return (from, until);

        // A glide holds still only before its first key.
        return time <= keys[index].Time ? (float.NegativeInfinity, keys[index].Time) : (time, time);
    }

    private int KeyAt(float time)
    {
        var index = 0;
        while (index + 1 < keys.Length && keys[index + 1].Time <= time)
            index++;
        return index;
    }
}

/// <summary>What an animator needs of a curve without knowing its values.</summary>
internal interface ICurve
{
    float Length { get; }

    /// <summary>The times, from the first up to but not the second, around a time where the value is as it is then.</summary>
    (float From, float Until) Holding(float time);
}
