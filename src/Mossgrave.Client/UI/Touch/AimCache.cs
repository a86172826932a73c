namespace Mossgrave.Client;

/// <summary>The one aim that the touch buttons share.</summary>
public sealed class AimCache : Behaviour
{
    /// <summary>Screen pixels, y up.</summary>
    public Vector2 direction = new(0, -1);

    /// <summary>Where the player stood when the attack button last began aiming.</summary>
    public Vector2 lastAimPos;

    public static AimCache cache => Instance<AimCache>.Required;

    /// <summary>An aim holds until the character walks away from where it was taken.</summary>
    public bool holds => Player.player.position == lastAimPos;

    /// <summary>Degrees, clockwise from straight up.</summary>
    public float angle => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));

    protected override void OnWake() => Instance<AimCache>.Claim(this);
}
