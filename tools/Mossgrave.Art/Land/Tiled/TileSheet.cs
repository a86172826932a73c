namespace Mossgrave.Art.Land;

/// <summary>A tileset with one image. Its ids follow those of the sheet before it.</summary>
internal sealed class TileSheet(string name, int tileHeight, TileSheet? previous = null)
{
    public const int Columns = 32;

    private readonly List<Tile> tiles = [];

    public string Name => name;

    public int TileHeight => tileHeight;

    public IReadOnlyList<Tile> Tiles => tiles;

    public int Rows => (tiles.Count + Columns - 1) / Columns;

    public int FirstId => previous is null ? 0 : previous.FirstId + previous.Rows * Columns;

    /// <summary>Adds a picture, standing it on the bottom of the tile.</summary>
    public Tile Add(Picture picture)
    {
        tiles.Add(new Tile(this, tiles.Count, new Picture(Tile.Size, tileHeight).Draw(picture, 0, tileHeight - picture.Height)));
        return tiles[^1];
    }

    public Tile AddAnimated(IEnumerable<Picture> frames)
    {
        Tile[] added = [.. frames.Select(Add)];
        added[0].Frames.AddRange(added);
        return added[0];
    }

    /// <summary>Cuts a picture into columns, kept on one row of the sheet so that an artist sees it whole.</summary>
    public Tile[] AddColumns(Picture picture)
    {
        int count = picture.Width / Tile.Size;
        while (tiles.Count % Columns + count > Columns) Add(new Picture(0, 0));
        return [.. Enumerable.Range(0, count).Select(i => Add(picture.Crop(i * Tile.Size, 0, Tile.Size, picture.Height)))];
    }

    public Picture Image() =>
        new Picture(Columns * Tile.Size, Rows * tileHeight).Draw(Picture.Grid([.. tiles.Select(tile => tile.Picture)], Columns));
}
