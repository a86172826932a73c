namespace Mossgrave.Engine.Graphics;

/// <summary>
/// A name and properties that select how a sprite is shaded. Changing material does not break a batch, unless it swaps colours.
/// <para>
/// These properties have an effect: "_Color" multiplies the picture and may exceed 1; "_Outline" and "_SolidColor" (0 or 1)
/// surround or fill it with "_OutlineColor"; "_numSwapColors" colours of "_OriginalTex" become those of "_SwapTex".
/// Any other is only kept.
/// </para>
/// </summary>
public sealed class Material(string name, Shading shading = Shading.Tint, Masking masking = Masking.None)
{
    private readonly Dictionary<string, object> properties = [];

    public static Material Default { get; } = new("Sprite") { IsShared = true };

    public static Material Palette { get; } = new("Palette", Shading.Palette) { IsShared = true };

    /// <summary>For hair, which gives way to the mask of its sorting group.</summary>
    public static Material MaskedPalette { get; } =
        new("MaskedPalette", Shading.Palette, Masking.HiddenInside) { IsShared = true };

    /// <summary>For roofs and treetops, which give way to the scene-wide mask.</summary>
    public static Material SeeThrough { get; } = new("SeeThrough", Shading.Tint, Masking.HiddenInside) { IsShared = true };

    public string Name => name;

    public Shading Shading => shading;

    /// <summary>How a world renderer with this material responds to a <c>SpriteMask</c>.</summary>
    public Masking Masking => masking;

    /// <summary>A sprite laid over the drawn one, pivot on pivot, that hides what it covers.</summary>
    public Sprite? Cutout
    {
        get;
        set
        {
            RefuseIfShared();
            field = value;
            Changed();
        }
    }

    public PixelTexture? SwapOriginals { get; private set; }

    public PixelTexture? SwapReplacements { get; private set; }

    public int SwapCount { get; private set; }

    internal Color? Tint { get; private set; }

    internal Color OutlineColor { get; private set; } = Color.White;

    internal bool IsOutlined { get; private set; }

    internal bool IsSolid { get; private set; }

    /// <summary>Changes whenever a property that drawing depends on may have, so that a kept picture can tell it is stale.</summary>
    internal int Version { get; private set; }

    /// <summary>
    /// Counts the changes to every material, so that a picture drawn with many of them can tell that none changed without
    /// asking each.
    /// </summary>
    internal static int Changes { get; private set; }

    /// <summary>Whether it is shared by everything, and so never changes.</summary>
    internal bool IsShared { get; private init; }

    public Material Copy()
    {
        var copy = new Material(name, shading, masking) { Cutout = Cutout };
        foreach (var (property, value) in properties)
            copy.Set(property, value);
        return copy;
    }

    public T? Get<T>(string property) => properties.GetValueOrDefault(property) is T value ? value : default;

    /// <summary>Setting the value that a property already has is free, so this may be called every frame.</summary>
    public void Set<T>(string property, T value) where T : notnull
    {
        RefuseIfShared();
        if (properties.GetValueOrDefault(property) is T old && EqualityComparer<T>.Default.Equals(old, value))
            return;

        Apply(property, properties[property] = value);
    }

    private void Apply(string property, object value)
    {
        Changed();
        switch (property)
        {
            case "_Color": Tint = (Color)value; break;
            case "_OutlineColor": OutlineColor = (Color)value; break;
            case "_Outline": IsOutlined = Convert.ToBoolean(value); break;
            case "_SolidColor": IsSolid = Convert.ToBoolean(value); break;
            case "_OriginalTex": SwapOriginals = (PixelTexture)value; break;
            case "_SwapTex": SwapReplacements = (PixelTexture)value; break;
            case "_numSwapColors": SwapCount = Convert.ToInt32(value); break;
        }
    }

    private void Changed()
    {
        Version++;
        Changes++;
    }

    private void RefuseIfShared()
    {
        if (IsShared)
            throw new InvalidOperationException($"The material \"{name}\" is shared by everything: change a copy of it.");
    }
}
