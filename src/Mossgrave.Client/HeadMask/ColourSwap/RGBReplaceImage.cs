/*
 * Lets an image change between two shaders. The flag is set before initFull, which makes a new
 * material by reading shaderName again.
 */
namespace Mossgrave.Client;

/// <summary>A colour swap on an interface image.</summary>
public sealed class RGBReplaceImage(Image image) : ColourSwap
{
    public bool cutout { get; private set; }

    protected override string shaderName => cutout ? "Custom/RGBReplaceCutout" : "Custom/RGBReplaceImage";

    public void setCutout(bool isCutout)
    {
        cutout = isCutout;
        initFull();
    }

    protected override void putOn(Material material) => image.Material = material;
}
