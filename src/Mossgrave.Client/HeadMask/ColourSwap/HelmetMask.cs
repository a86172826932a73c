/*
 * Adds a helmet's shape to the swapping material, which is made here if no swap has made it yet.
 * The isMasked flag is only stored and does not touch the material.
 */
namespace Mossgrave.Client;

/// <summary>A colour swap on a head in the world from which a helmet's shape is cut.</summary>
public sealed class HelmetMask(SpriteRenderer spriteRenderer) : ColourSwap
{
    public bool isMasked { get; private set; }

    protected override string shaderName => "Custom/HeadShader";

    public void setIsMasked(bool isMasked) => this.isMasked = isMasked;

    public void setMaskSprite(Sprite sprite)
    {
        var material = mat ?? atatchMaterial();
        var (region, texture) = (sprite.Region, sprite.Texture);
        // Corners in pixels, divided below by the texture's size: a 16 by 16 region at (16, 32) in
        // a 64 by 64 texture gives (0.25, 0.5, 0.5, 0.75).
        var corners = new Vector4(region.X, region.Y, region.X + region.Width, region.Y + region.Height);
        material.Cutout = sprite;
        material.Set("_MaskTex", texture);
        material.Set("_Rect", corners / new Vector4(texture.Width, texture.Height, texture.Width, texture.Height));
    }

    protected override void putOn(Material material) => spriteRenderer.Material = material;
}
