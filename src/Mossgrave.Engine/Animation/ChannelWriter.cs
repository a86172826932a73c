namespace Mossgrave.Engine.Animation;

/// <summary>Writes one property of a bound object as it is at a time, given in frames.</summary>
internal delegate void ChannelWriter(SceneObject target, SpriteRenderer? renderer, float time);
