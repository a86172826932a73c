namespace Mossgrave.Client;

/// <summary>Shows in the world where a dragged ability will go.</summary>
public sealed class Aimer : Behaviour
{
    /// <summary>From the character to the crosshair, in world units.</summary>
    public const float realDistance = 50;

    private const int UNDER_THE_INTERFACE = PlateSkin.TOP_ORDER - 1;

    public readonly SpriteRenderer background, crosshair;

    private Aimer(SceneObject made)
    {
        background = part(made, "aim-beam");
        crosshair = part(made, "aim-crosshair");
    }

    public static Template template { get; } = new("Aimer", made => made.Add(new Aimer(made)));

    /// <param name="angle">Degrees, clockwise from straight up.</param>
    /// <param name="distance">Makes no difference: every aim reaches as far.</param>
    public void setAim(Vector2 direction, float angle, float distance)
    {
        crosshair.Owner.LocalPosition = (Vector2.Normalize(direction) * realDistance).WithZ(0);
        background.Owner.LocalRotation = -angle;
    }

    private static SpriteRenderer part(SceneObject made, string sprite) =>
        made.AddChild(sprite).Add(new SpriteRenderer { Sprite = Skin.Sprite(sprite), SortingOrder = UNDER_THE_INTERFACE });
}
