namespace Mossgrave.Client;

/// <summary>A doll's bare body, or the arm that it raises before its head.</summary>
public sealed class NudeBodyPart(SpriteRenderer renderer, PlayerAnimationLayer layer) : BodyPart(renderer, new(renderer), layer)
{
    public void setSkinColor(int colorIndex) => spriteRenderer.Color = spriteRenderer.Color.withDye(DollPalette.skin(colorIndex));
}
