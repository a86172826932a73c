namespace Mossgrave.Client;

/// <summary>Makes a sprite glow, by a tint that may be brighter than white.</summary>
public sealed class Emission(SpriteRenderer spriteRenderer) : Behaviour
{
    public Color color = Color.White;
    public float intensity = 1;

    public void setColor(bool setMaterial)
    {
        if (setMaterial) spriteRenderer.Material = Material.Default.Copy();
        spriteRenderer.Material.Set("_Color",
            new Color(color.R * intensity, color.G * intensity, color.B * intensity, color.A * intensity));
    }

    protected override void OnWake() => setColor(setMaterial: true);

    protected override void OnFrame() => setColor(setMaterial: false);
}
