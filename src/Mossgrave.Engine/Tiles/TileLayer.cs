namespace Mossgrave.Engine.Tiles;

/// <summary>
/// A changeable copy of a map's layer. Cell (x, y) has its bottom left corner at (x, y) cells from the layer's object, and rows
/// run downward from y = 0. Cells outside the layer read as empty and ignore changes.
/// </summary>
public sealed partial class TileLayer(TiledMap map, TiledLayer authored) : Renderer
{
    private readonly PlacedTile[] cells = authored.Cells.ToArray();
    private readonly Dictionary<int, Color> colors = [];
    private readonly Dictionary<int, Matrix3x2> transforms = [];

    public string Name => authored.Name;
    public int Width { get; } = authored.Width;
    public int Height { get; } = authored.Height;

    private Vector2 Origin => Owner.Position.XY();

    public Cell WorldToCell(Vector2 position)
    {
        var place = (position - Origin) / map.CellSize;
        return new Cell((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
    }

    /// <summary>The cell's bottom left corner.</summary>
    public Vector2 CellToWorld(Cell cell) => Origin + new Vector2(cell.X, cell.Y) * map.CellSize;

    public Vector2 CellCenter(Cell cell) => CellToWorld(cell) + map.CellSize / 2;

    public Tile? GetTile(Cell cell) => Has(cell, out var index) ? map.FindTile(cells[index].Id) : null;

    public Sprite? GetSprite(Cell cell) => GetTile(cell)?.Sprite;

    /// <summary>The cell keeps its colour and its transform.</summary>
    public void SetTile(Cell cell, Tile? tile)
    {
        if (Has(cell, out var index))
            cells[index] = cells[index].WithId(tile?.Id ?? -1);
    }

    public Color GetColor(Cell cell) => Has(cell, out var index) ? ColorAt(index) : Color.White;

    public void SetColor(Cell cell, Color color)
    {
        if (!Has(cell, out var index))
            return;

        if (color == Color.White)
            colors.Remove(index);
        else
            colors[index] = color;
    }

    /// <summary>About the cell's bottom left corner. Until one is set, it is the flip that the author gave the cell.</summary>
    public Matrix3x2 GetTransform(Cell cell) =>
        Has(cell, out var index) ? TransformAt(index, GetTile(cell)?.Size ?? map.CellSize) : Matrix3x2.Identity;

    public void SetTransform(Cell cell, Matrix3x2 transform)
    {
        if (!Has(cell, out var index))
            return;

        if (transform.IsIdentity && !cells[index].IsFlipped)
            transforms.Remove(index);
        else
            transforms[index] = transform;
    }

    private bool Has(Cell cell, out int index)
    {
        index = -cell.Y * Width + cell.X;
        return (uint)cell.X < (uint)Width && (uint)-cell.Y < (uint)Height;
    }

    private Color ColorAt(int index) => colors.Count > 0 && colors.TryGetValue(index, out var color) ? color : Color.White;

    private Matrix3x2 TransformAt(int index, Vector2 tileSize) =>
        transforms.Count > 0 && transforms.TryGetValue(index, out var transform) ? transform : cells[index].Transform(tileSize);
}
