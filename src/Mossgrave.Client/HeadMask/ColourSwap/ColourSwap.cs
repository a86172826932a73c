/*
 * Builds a material from two colour lists, paired by index, and leaves it to the subclass to name
 * the shader and put the material on its target. The material is made on first need and kept for
 * later swaps, until disable or initFull lets go of it.
 */
namespace Mossgrave.Client;

/// <summary>Replaces listed colours of a picture, for art that is not drawn in the palette's key colours.</summary>
public abstract class ColourSwap : Behaviour
{
    public List<Color>? originalColors, replacementColors;
    public bool initOnAwake;

    /// <summary>The swapping material, while one is attached.</summary>
    public Material? mat { get; protected set; }

    public bool attached => mat is not null;

    protected abstract string shaderName { get; }

    public void init(List<Color> originalColors, List<Color> replacementColors)
    {
        (this.originalColors, this.replacementColors) = (originalColors, replacementColors);
        swap();
    }

    public void initFull()
    {
        // Forces a new material, so that a changed shaderName takes effect.
        mat = null;
        swap();
    }

    public void updateColors()
    {
        // Without both lists nothing happens, whereas swap would still attach a material.
        if (originalColors is not null && replacementColors is not null) swap();
    }

    public Material atatchMaterial()
    {
        // Set before putOn, because an override may read attached; disable clears it first for the
        // same reason.
        var material = mat = new Material(shaderName);
        putOn(material);
        return material;
    }

    public virtual void disable()
    {
        mat = null;
        putOn(Material.Default);
    }

    protected abstract void putOn(Material material);

    protected override void OnWake()
    {
        if (initOnAwake) swap();
    }

    protected void swap()
    {
        var material = mat ?? atatchMaterial();
        if (originalColors is null || replacementColors is null) return;

        // Colours without a partner are ignored: lists of 3 and 2 give 2 pairs and strips 3 pixels
        // wide.
        int count = Math.Min(originalColors.Count, replacementColors.Count);
        material.Set("_SwapTex", strip(replacementColors, count));
        material.Set("_OriginalTex", strip(originalColors, count));
        material.Set("_numSwapColors", count);
    }

    /// <summary>The colours in a row, closed by a transparent pixel.</summary>
    private static PixelTexture strip(List<Color> colors, int count)
    {
        var texture = new PixelTexture(count + 1, 1);
        for (int i = 0; i < count; i++) texture.SetPixel(i, 0, colors[i]);
        texture.Apply();
        return texture;
    }
}
