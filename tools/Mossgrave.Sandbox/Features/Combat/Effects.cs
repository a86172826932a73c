namespace Mossgrave.Sandbox;

/// <summary>The messages that play an effect.</summary>
public static class Effects
{
    /// <summary>A little to the south, so that the effect is drawn over whoever stands there.</summary>
    private static readonly Vector2 InFront = new(0, -2);

    /// <summary>Effects are drawn pointing east; one that points west is mirrored, so that it stays upright.</summary>
    public static Message At(AnimationGeneric effect, Vector2 position, Vector2 heading = default, float delaySeconds = 0) =>
        new Message(PacketType.PLAY_ANIMATION_AT_LOCATION).Byte(effect.id).Point(position + InFront)
            .Short((int)MathF.Round(Degrees(heading))).Bool(false).Bool(heading.X < 0).Float(delaySeconds);

    public static Message On(AnimationGeneric effect, Actor actor) =>
        new Message(PacketType.PLAY_ANIMATION_ON_ENTITY).Byte(effect.id).Byte((int)actor.Kind).Int(actor.Id);

    /// <summary>Anticlockwise from east.</summary>
    internal static float Degrees(Vector2 heading) => float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
}
