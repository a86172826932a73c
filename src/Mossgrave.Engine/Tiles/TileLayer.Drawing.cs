namespace Mossgrave.Engine.Tiles;

public sealed partial class TileLayer
{
    private const int WholeLayer = -1;

    private Region visible;
    private Vector2 drawOrigin;

    /// <summary>Whether each tile sorts on its own against characters, instead of the layer as one picture.</summary>
    public bool SortsByY { get; set; }

    /// <summary>How far above its cell's bottom edge a tile sorts, unless it has a "sortOffset" property of its own.</summary>
    public float SortOffset { get; set; }

    public float Opacity { get; set; } = authored.Opacity;

    /// <summary>The height at which a cell's tile sorts among characters; none for an empty cell or an unsorted layer.</summary>
    public float? SortHeight(Cell cell) =>
        SortsByY && Has(cell, out var index) && map.FindTile(cells[index].Id) is { } tile
            ? SortHeight(Origin.Y, -cell.Y, tile)
            : null;

    /// <summary>Until a cell is given a turn of its own, as a tile that rocks is.</summary>
    public override bool LiesOnWholeUnits =>
        transforms.Count == 0 && Origin == new Vector2(MathF.Round(Origin.X), MathF.Round(Origin.Y));

    protected override void Submit(WorldQueue queue)
    {
        drawOrigin = Origin;
        visible = CellsReaching(queue.View);
        var z = Owner.Position.Z;
        if (!SortsByY)
        {
            queue.Add(drawOrigin.Y, z, WholeLayer);
            return;
        }

        for (var row = visible.Y; row < visible.Bottom; row++)
            for (var column = visible.X; column < visible.Right; column++)
                if (map.FindTile(cells[row * Width + column].Id) is { } tile)
                    queue.Add(SortHeight(drawOrigin.Y, row, tile), z, row * Width + column);
    }

    private float SortHeight(float originY, int row, Tile tile) =>
        originY - row * map.CellSize.Y + (tile.SortOffset ?? SortOffset);

    protected override void Draw(DrawList list, int part)
    {
        if (part != WholeLayer)
        {
            DrawCell(list, part % Width, part / Width);
            return;
        }

        for (var row = visible.Y; row < visible.Bottom; row++)
            for (var column = visible.X; column < visible.Right; column++)
                DrawCell(list, column, row);
    }

    /// <summary>
    /// Columns and rows whose tiles can show in the view: large ones reach into it from below and from the left.
    /// </summary>
    private Region CellsReaching(Rect view)
    {
        // One cell more on every side, for tiles that are rocking.
        var low = WorldToCell(view.Min - map.LargestTile);
        var high = WorldToCell(view.Max + map.CellSize);
        var (left, top) = (Math.Max(0, low.X), Math.Max(0, -high.Y));
        return new Region(left, top, Math.Min(Width, high.X + 1) - left, Math.Min(Height, 1 - low.Y) - top);
    }

    private void DrawCell(DrawList list, int column, int row)
    {
        var index = row * Width + column;
        if (map.FindTile(cells[index].Id) is not { } tile)
            return;

        var color = ColorAt(index);
        var placement = TransformAt(index, tile.Size);
        placement.Translation += drawOrigin + new Vector2(column, -row) * map.CellSize;
        var shown = tile.Animation is { } animation ? map.FindTile(animation.IdAt(Clock.Seconds)) ?? tile : tile;
        list.Draw(shown.Sprite, placement, color.WithAlpha(color.A * Opacity), Material);
    }
}
