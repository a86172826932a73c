namespace Mossgrave.Engine.Graphics;

/// <summary>
/// A named picture in a texture. Only its visible pixels are stored (<see cref="Region"/>, lying at <see cref="Offset"/>
/// in the frame), but it measures and draws as the whole frame that the artist made.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, Region region)
    {
        Name = name;
        Texture = texture;
        Region = region;
        Size = new Vector2(region.Width, region.Height);
        Pivot = Size / 2;
        Frame = int.TryParse(name.AsSpan(name.LastIndexOf('_') + 1), out var frame) ? frame : -1;
    }

    /// <summary>A sprite that shows a whole texture.</summary>
    public Sprite(Texture texture) : this("", texture, new Region(0, 0, texture.Width, texture.Height))
    {
    }

    /// <summary>One white pixel in the shared pages: solid fills batch with everything else.</summary>
    public static Sprite White => SpritePacker.Shared.White;

    public string Name { get; }

    /// <summary>The number that ends the name ("hair-3_12" is frame 12), or -1.</summary>
    public int Frame { get; }

    public Texture Texture { get; }

    public Region Region { get; }

    public Vector2 Offset { get; init; }

    /// <summary>The size of the untrimmed frame.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The point that stands on an object's position, in pixels from the frame's top left.</summary>
    public Vector2 Pivot { get; init; }

    public Border Border { get; init; }

    /// <summary>
    /// For a large picture, the rows of its visible pixels as a few boxes from the region's top left, each only as wide as
    /// the pixels that its rows hold, so that it can be drawn without its empty corners; none where one box would do.
    /// </summary>
    internal Box[]? Bands { get; init; }

    public int Width => (int)Size.X;

    public int Height => (int)Size.Y;

    /// <summary>Where the visible pixels lie in the frame, y down.</summary>
    public Rect Visible => new(Offset.X, Offset.Y, Region.Width, Region.Height);

    /// <summary>The visible pixels around the pivot, y up, as they stand in the world.</summary>
    public Rect Bounds => new(Offset.X - Pivot.X, Pivot.Y - Offset.Y - Region.Height, Region.Width, Region.Height);

    /// <summary>A copy of the whole frame's pixels.</summary>
    /// <exception cref="InvalidOperationException">The texture is drawn, or kept only by the graphics driver.</exception>
    public Bitmap ToBitmap()
    {
        if (Texture is not PixelTexture texture)
            throw new InvalidOperationException("The pixels of a render texture cannot be read.");

        var bitmap = new Bitmap(Width, Height);
        bitmap.Paste(texture.Bitmap, Region, (int)Offset.X, (int)Offset.Y);
        return bitmap;
    }

    public override string ToString() => Name;
}
