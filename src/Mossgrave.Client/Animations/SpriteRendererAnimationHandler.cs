namespace Mossgrave.Client;

/// <summary>Shows one of a row of sprites, by its index.</summary>
public sealed class SpriteRendererAnimationHandler(SpriteRenderer renderer, Sprite[] animationSprites)
{
    public void OnAnimationUpdate(int index) => renderer.Sprite = animationSprites[index];
}
