namespace Mossgrave.Client;

/// <summary>Switches a head in the world between giving way to its helmet's mask and ignoring it.</summary>
public sealed class HeadMask(SpriteRenderer spriteRenderer)
{
    public static readonly Material maskedShader = Material.MaskedPalette, unmaskedShader = Material.Palette;

    public bool isMasked { get; private set; }

    /// <summary>A masked head has a material of its own, made once; bare heads share one.</summary>
    public static Material materialFor(bool isMasked, Material? current) =>
        !isMasked ? unmaskedShader : current?.Name == maskedShader.Name ? current : maskedShader.Copy();

    public void setIsMasked(bool isMasked)
    {
        this.isMasked = isMasked;
        spriteRenderer.Material = materialFor(isMasked, spriteRenderer.Material);
    }
}
