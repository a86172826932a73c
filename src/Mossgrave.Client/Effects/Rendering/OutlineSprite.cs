/*
 * Switches a sprite between the material it came with and a second one, made when first needed.
 * setState records the state and chooses the material, and OnWake applies the state given at
 * construction. Outline and solid colour share the second material and differ only in the two
 * flags that show sets on it.
 */
namespace Mossgrave.Client;

/// <summary>Gives its object's sprite an outline, or fills it with one colour.</summary>
public sealed class OutlineSprite(SpriteRenderer spriteRenderer, OutlineSprite.State state = OutlineSprite.State.None) : Behaviour
{
    /// <summary>Takes effect with the next change of state.</summary>
    public Color color = Color.White;

    /// <summary>
    /// Taken at construction, so a material given to the renderer later is not the one that
    /// SetNormal brings back.
    /// </summary>
    private readonly Material defaultMaterial = spriteRenderer.Material;
    private Material? outlineMaterial;

    public enum State
    {
        None = 0,
        Outline = 1,
        SolidColor = 2,
    }

    public State getState() => state;

    public void setState(State newState)
    {
        state = newState;
        if (state == State.Outline) UpdateOutline();
        else if (state == State.SolidColor) SetSolidColor();
        else SetNormal();
    }

    public void SetNormal() => spriteRenderer.Material = defaultMaterial;

    public void UpdateOutline() => show(outline: 1, solidColor: 0);

    public void SetSolidColor() => show(outline: 0, solidColor: 1);

    protected override void OnWake() => setState(state);

    private void show(int outline, int solidColor)
    {
        outlineMaterial ??= new Material("Sprites/OutlineDiffuse", masking: defaultMaterial.Masking);
        outlineMaterial.Set("_Outline", outline);
        outlineMaterial.Set("_SolidColor", solidColor);
        outlineMaterial.Set("_OutlineColor", color);
        spriteRenderer.Material = outlineMaterial;
    }
}
