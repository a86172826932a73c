namespace Mossgrave.Engine.Animation;

/// <summary>Writes one property of a bound object as it is at a time, given in frames.</summary>
internal delegate void ChannelWriter(SceneObject target, SpriteRenderer? renderer, float time);

/// <summary>One animated property of one of the objects in <see cref="AnimationSet.Targets"/>.</summary>
internal readonly record struct Channel(int Target, string Property, int Layer, float Length, ChannelWriter Write);
