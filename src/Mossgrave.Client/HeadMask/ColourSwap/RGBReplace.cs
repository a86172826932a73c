/*
 * Swaps colours on a sprite renderer and, if dual is set, keeps a second renderer in step with it
 * on the same object.
 */
namespace Mossgrave.Client;

/// <summary>A colour swap on a sprite in the world.</summary>
public sealed class RGBReplace(SpriteRenderer spriteRenderer) : ColourSwap
{
    /// <summary>Whether the sprite is drawn a second time, with <see cref="defaultMaterial"/>.</summary>
    public bool dual;

    public Material defaultMaterial = Material.Default;

    private SpriteRenderer? secondPass;

    protected override string shaderName => "Custom/RGBReplace";

    /// <summary>
    /// Keeps the material attached and sets its number of pairs to zero; the next swap writes the
    /// real count again.
    /// </summary>
    public override void disable() => mat?.Set("_numSwapColors", 0);

    public void resetTex() => updateColors();

    protected override void putOn(Material material)
    {
        spriteRenderer.Material = material;
        // Looked at only when a material is put on, so dual must be set before that. A later
        // material reuses the same second renderer.
        if (dual) secondPass ??= spriteRenderer.Owner.Add(new SpriteRenderer { Material = defaultMaterial });
    }

    protected override void OnWake()
    {
        if (initOnAwake) updateColors();
    }

    protected override void OnLateFrame()
    {
        if (secondPass is null) return;

        (secondPass.Sprite, secondPass.Color) = (spriteRenderer.Sprite, spriteRenderer.Color);
        (secondPass.FlipX, secondPass.FlipY) = (spriteRenderer.FlipX, spriteRenderer.FlipY);
        (secondPass.SortingOrder, secondPass.Enabled) = (spriteRenderer.SortingOrder, spriteRenderer.Enabled);
    }
}
