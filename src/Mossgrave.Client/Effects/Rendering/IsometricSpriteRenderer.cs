namespace Mossgrave.Client;

/// <summary>Sorts a sprite by height once the frame's movement is done.</summary>
public sealed class IsometricSpriteRenderer(SpriteRenderer spriteRenderer) : IsometricRenderer(spriteRenderer)
{
    protected override void OnLateFrame() => sort();
}
