/*
 * Gives a head image its masked or bare material and stores its colour indices. The setters only
 * store: updateRecolor must follow new colours, and updateMaskTexture must follow masking or a
 * change of sprite.
 */
namespace Mossgrave.Client;

/// <summary>Hides the hair of a head image through its material, where no <see cref="HelmetMaskUI"/> fits round it.</summary>
public sealed class HeadMaskUI(Image image, Image? maskImage = null) : Behaviour
{
    public int skinColor, hairColor, eyeColor;

    public bool isMasked { get; private set; }

    public void setIsMasked(bool isMasked)
    {
        this.isMasked = isMasked;
        image.Material = HeadMask.materialFor(isMasked, image.Material);
    }

    public void initFull() => updateMaskTexture();

    public void updateMaskTexture()
    {
        // An unmasked head is skipped because its material is shared, and a mask written there
        // would reach other bare heads.
        if (!isMasked || maskImage?.Sprite is not { } mask || image is not { Sprite: { } head, Material: { } material }) return;

        material.Cutout = mask;
        material.Set("_MaskTex", mask.Texture);
        // The offset between the two regions, as fractions of their textures: a mask at x 32 and a
        // head at x 16, both in textures 64 wide, give 0.5 - 0.25 = 0.25.
        material.Set("_Diff", new Vector4(cornerOf(mask) - cornerOf(head), 0, 0));
    }

    public void updateRecolor() => image.Color = image.Color.withHead(skinColor, hairColor, eyeColor);

    public void setSkinColor(int index) => skinColor = index;

    public void setHairColor(int index) => hairColor = index;

    public void setEyeColor(int index) => eyeColor = index;

    protected override void OnWake() => updateMaskTexture();

    private static Vector2 cornerOf(Sprite sprite) =>
        new Vector2(sprite.Region.X, sprite.Region.Y) / new Vector2(sprite.Texture.Width, sprite.Texture.Height);
}
