namespace Mossgrave.Client;

/// <summary>A colour swap on an interface image from which another image's shape is cut.</summary>
public sealed class RGBReplaceCutout(Image image, Image maskImage) : ColourSwap
{
    protected override string shaderName => "Custom/RGBReplaceCutout";

    protected override void putOn(Material material)
    {
        image.Material = material;
        if (!attached || maskImage.Sprite is not { } mask) return;

        material.Cutout = mask;
        material.Set("_MaskText", mask.Texture);
    }
}
