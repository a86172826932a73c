namespace Mossgrave.Art.Land;

/// <summary>
/// The world while it is laid out: which terrain covers each cell corner, what stands where, and the named places.
/// </summary>
internal sealed class WorldPlan(TileSheets sheets)
{
    public const int Size = 256;

    public static readonly Box Whole = new(0, 0, Size, Size);

    private readonly Dictionary<(Layer, int X, int Y), Tile> tiles = [];
    private readonly Dictionary<Prop, PropTiles> propTiles = new(ReferenceEqualityComparer.Instance);
    private readonly List<Tile> flatTiles = [];

    public Area Water { get; } = [];

    public Area Beach { get; } = [];

    public Area Dirt { get; } = [];

    public Area Cobbles { get; } = [];

    /// <summary>Cells that are laid out by hand, which the wilderness leaves alone.</summary>
    public Area Tended { get; } = [];

    /// <summary>Cells where one walks over water.</summary>
    public Area Decks { get; } = [];

    public List<Place> Places { get; } = [];

    public Tile? this[Layer layer, int x, int y]
    {
        get => tiles.GetValueOrDefault((layer, x, y));
        set
        {
            if (value is not null) tiles[(layer, x, y)] = value;
        }
    }

    public PropTiles TilesOf(Prop prop) =>
        propTiles.TryGetValue(prop, out PropTiles? known) ? known : propTiles[prop] = PropTiles.Cut(prop, sheets);

    public bool HasRoom(Prop prop, int x, int y) =>
        x >= 0 && x + prop.Columns <= Size
            && Enumerable.Range(x, prop.Columns).All(column => this[Layer.Fringe, column, y] is null);

    /// <summary>Stands a prop with its left column in each of the cells.</summary>
    public void Put(Prop prop, params (int X, int Y)[] cells)
    {
        PropTiles cut = TilesOf(prop);
        foreach ((int x, int y) in cells)
        {
            if (!HasRoom(prop, x, y)) throw new InvalidOperationException($"Two props overlap at column {x}, row {y}.");
            for (int i = 0; i < prop.Columns; i++)
            {
                this[Layer.Fringe, x + i, y] = cut.Columns[i];
                this[Layer.Shadows, x + i, y + 1] = cut.Shadows?[i];
            }
        }
    }

    /// <summary>Lays a flat picture over the cells from (x, y) on.</summary>
    public void Lay(Layer layer, Picture picture, int x, int y, string? footstep = null)
    {
        foreach ((int column, int row) in new Box(0, 0, picture.Width / Tile.Size, picture.Height / Tile.Size).Cells())
        {
            Picture piece = picture.Crop(column * Tile.Size, row * Tile.Size, Tile.Size, Tile.Size);
            if (this[layer, x + column, y + row] is { } under)
                piece = new Picture(Tile.Size, Tile.Size).Draw(under.Picture).Draw(piece);

            Tile? tile = flatTiles.Find(each => each.Picture.Pixels.SequenceEqual(piece.Pixels));
            if (tile is null) flatTiles.Add(tile = sheets.Ground.Add(piece));
            tile.Footstep = footstep;
            this[layer, x + column, y + row] = tile;
        }
    }

    /// <summary>Names the position of a character that stands in each of the cells.</summary>
    public void Mark(string name, params (float X, float Y)[] cells) => Places.AddRange(cells.Select(cell =>
        new Place(name, new Box((int)(cell.X * Tile.Size) + Tile.Size / 2, (int)(cell.Y * Tile.Size), 0, 0))));

    public void Zone(string name, Box cells) =>
        Places.Add(new Place(name,
            new Box(cells.X * Tile.Size, cells.Y * Tile.Size, cells.Width * Tile.Size, cells.Height * Tile.Size)));
}
