namespace Mossgrave.Engine.Graphics;

/// <summary>A texture written pixel by pixel. Changes show after <see cref="Apply"/>.</summary>
public sealed class PixelTexture : Texture
{
    private static int edits;
    private readonly Lock gate = new();
    private readonly int width, height;
    private Bitmap? bitmap;
    private readonly List<TexturePiece> written = [];

    public PixelTexture(Bitmap bitmap)
    {
        this.bitmap = bitmap;
        (width, height) = (bitmap.Width, bitmap.Height);
        UsedRows = height;
    }

    public PixelTexture(int width, int height) : this(new Bitmap(width, height))
    {
    }

    /// <exception cref="InvalidOperationException">The pixels were handed to a backend, which alone keeps them.</exception>
    public Bitmap Bitmap => bitmap ?? throw new InvalidOperationException("Only the graphics driver has this texture's pixels.");

    public override int Width => width;

    public override int Height => height;

    /// <summary>How many rows from the top hold anything; a mostly empty page need not be uploaded whole.</summary>
    public int UsedRows { get; internal set; }

    /// <summary>
    /// Whether a backend may take the pixels for itself (<see cref="HandOver"/>): the texture then only ever grows by
    /// <see cref="Write"/>, as a sprite page does, and nothing reads it back.
    /// </summary>
    public bool CanBeHandedOver { get; private init; }

    public bool HasPixels => Volatile.Read(ref bitmap) is not null;

    /// <summary>A texture that pictures are only ever written into, so that a backend may keep it alone.</summary>
    internal static PixelTexture ForPictures(Bitmap bitmap) => new(bitmap) { CanBeHandedOver = true };

    public Color GetPixel(int x, int y) => Bitmap[x, y].ToColor();

    public void SetPixel(int x, int y, Color color) => Bitmap[x, y] = Pixel.From(color);

    public void Apply()
    {
        if (!IsDyeTable)
            Interlocked.Increment(ref edits);
        MarkChanged();
    }

    /// <summary>
    /// Counts the times that any texture's pixels were changed where they may already be shown (but the dye table's, which
    /// a backend follows by itself), so that a picture drawn from many textures can tell that none changed without asking
    /// each. Writing a picture into room that was empty changes none that are shown.
    /// </summary>
    internal static int Edits => Volatile.Read(ref edits);

    internal bool IsDyeTable { get; init; }

    /// <summary>
    /// Puts a picture's top left at (x, y): into the engine's pixels or, once they were handed over, on its way to the backend.
    /// </summary>
    internal void Write(Bitmap picture, int x, int y)
    {
        lock (gate)
        {
            if (bitmap is null)
                written.Add(new TexturePiece(picture, x, y));
            else
                bitmap.Paste(picture, picture.Bounds, x, y);
            MarkChanged();
        }
    }

    /// <summary>
    /// For the one backend that keeps this texture from now on: returns the pixels, which the engine no longer holds, or
    /// nothing once they were handed over. What is written afterwards waits for <see cref="TakeWritten"/>.
    /// </summary>
    /// <exception cref="InvalidOperationException">The texture is not one that <see cref="CanBeHandedOver"/>.</exception>
    public Bitmap? HandOver()
    {
        if (!CanBeHandedOver)
            throw new InvalidOperationException("This texture is changed in place, so its pixels must stay.");

        lock (gate)
        {
            var all = bitmap;
            bitmap = null;
            return all;
        }
    }

    /// <summary>Moves what was written since the pixels were handed over into <paramref name="pieces"/>, oldest first.</summary>
    public void TakeWritten(List<TexturePiece> pieces)
    {
        lock (gate)
        {
            pieces.AddRange(written);
            written.Clear();
        }
    }
}
