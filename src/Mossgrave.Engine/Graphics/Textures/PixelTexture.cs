namespace Mossgrave.Engine.Graphics;

/// <summary>A texture written pixel by pixel. Changes show after <see cref="Apply"/>.</summary>
public sealed class PixelTexture : Texture
{
    private readonly int width, height;
    private Bitmap? bitmap;
    private volatile bool isSealed;

    public PixelTexture(Bitmap bitmap)
    {
        this.bitmap = bitmap;
        (width, height) = (bitmap.Width, bitmap.Height);
        UsedRows = height;
    }

    public PixelTexture(int width, int height) : this(new Bitmap(width, height))
    {
    }

    /// <exception cref="InvalidOperationException">Only the driver has the pixels now.</exception>
    public Bitmap Bitmap => bitmap ?? throw new InvalidOperationException("The texture's pixels were handed to the driver.");

    public override int Width => width;

    public override int Height => height;

    /// <summary>How many rows from the top hold anything; a mostly empty page need not be uploaded whole.</summary>
    public int UsedRows { get; internal set; }

    /// <summary>Nothing more is written to it, so a backend that has a copy may <see cref="DropPixels"/>.</summary>
    public bool IsSealed => isSealed;

    public bool HasPixels => bitmap is not null;

    /// <summary>The pixels, unless they were dropped.</summary>
    internal Bitmap? KeptBitmap => bitmap;

    public Color GetPixel(int x, int y) => Bitmap[x, y].ToColor();

    public void SetPixel(int x, int y, Color color) => Bitmap[x, y] = Pixel.From(color);

    public void Apply() => MarkChanged();

    public void Seal() => isSealed = true;

    /// <summary>For a backend whose copy holds the last version of a sealed texture: the engine's copy then goes.</summary>
    public void DropPixels()
    {
        if (isSealed)
            bitmap = null;
    }
}
