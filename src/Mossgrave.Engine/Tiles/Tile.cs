namespace Mossgrave.Engine.Tiles;

/// <summary>A tile of a tileset. It stands on its cell's bottom left corner, and may be larger than the cell.</summary>
public sealed class Tile(int id, string name, string imagePath, Rect region)
{
    private readonly float? sortOffset;

    /// <summary>Counted from 0 across the map's tilesets: one less than the number that Tiled stores in a cell.</summary>
    public int Id => id;

    /// <summary>The tileset's name, "_" and the id. The sprite has the same name.</summary>
    public string Name => name;

    public Vector2 Size => region.Size;

    /// <summary>Collision boxes, y up from the tile's bottom left corner.</summary>
    public IReadOnlyList<Rect> Boxes { get; init; } = [];

    public TileAnimation? Animation { get; init; }

    public TiledProperties Properties
    {
        get;
        init => (field, sortOffset) = (value, value.Number("sortOffset"));
    } = TiledProperties.None;

    /// <summary>Cut from the tileset's picture on first use, so that whoever only reads the map loads no pictures.</summary>
    public Sprite Sprite => field ??= Cut();

    internal float? SortOffset => sortOffset;

    public override string ToString() => name;

    /// <exception cref="ContentException">The tileset counts more tiles than its picture holds.</exception>
    private Sprite Cut()
    {
        var picture = Content.Cached(imagePath, Content.ReadBitmap);
        var frame = new Region((int)region.X, (int)region.Y, (int)region.Width, (int)region.Height);
        if (frame.X < 0 || frame.Y < 0 || frame.Right > picture.Width || frame.Bottom > picture.Height)
        {
            throw new ContentException(imagePath,
                $"the picture is {picture.Width} x {picture.Height}, too small for tile {name} at ({frame.X}, {frame.Y})");
        }

        return SpritePacker.Shared.Add(name, picture, frame, pivot: new Vector2(0, region.Height));
    }
}
