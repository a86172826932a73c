namespace Mossgrave.Engine.Graphics;

/// <summary>A texture written pixel by pixel. Changes show after <see cref="Apply"/>.</summary>
public sealed class PixelTexture(Bitmap bitmap) : Texture
{
    public PixelTexture(int width, int height) : this(new Bitmap(width, height))
    {
    }

    public Bitmap Bitmap => bitmap;

    public override int Width => bitmap.Width;

    public override int Height => bitmap.Height;

    /// <summary>How many rows from the top hold anything; a mostly empty page need not be uploaded whole.</summary>
    public int UsedRows { get; internal set; } = bitmap.Height;

    public Color GetPixel(int x, int y) => bitmap[x, y].ToColor();

    public void SetPixel(int x, int y, Color color) => bitmap[x, y] = Pixel.From(color);

    public void Apply() => MarkChanged();
}
