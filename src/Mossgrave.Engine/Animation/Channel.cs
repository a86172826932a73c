namespace Mossgrave.Engine.Animation;

/// <summary>One animated property of one of the objects in <see cref="AnimationSet.Targets"/>.</summary>
internal readonly record struct Channel(int Target, string Property, int Layer, ICurve Curve, ChannelWriter Write)
{
    public float Length => Curve.Length;
}
