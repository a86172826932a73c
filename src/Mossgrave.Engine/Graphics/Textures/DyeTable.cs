namespace Mossgrave.Engine.Graphics;

/// <summary>The colours behind palette materials: a row of five shades for each index that a vertex colour can carry.</summary>
public sealed class DyeTable
{
    public const int Shades = 5;
    public const int Rows = 256;

    private static readonly Color[] Linen =
    [
        Color.FromHex(0x4A3F3A), Color.FromHex(0x8F8272), Color.FromHex(0xBFB29A),
        Color.FromHex(0xDDD3BA), Color.FromHex(0xF4EEDC),
    ];

    /// <summary>Every row starts undyed, in linen.</summary>
    public DyeTable()
    {
        for (var index = 0; index < Rows; index++)
            Set(index, Linen);
    }

    public PixelTexture Texture { get; } = new(Shades, Rows) { IsDyeTable = true };

    /// <summary>Sets a row, from outline to highlight. A short row repeats its last colour.</summary>
    public void Set(int index, IReadOnlyList<Color> shades)
    {
        for (var shade = 0; shade < Shades && shades.Count > 0; shade++)
            Texture.SetPixel(shade, index, shades[Math.Min(shade, shades.Count - 1)]);
        Texture.Apply();
    }
}
