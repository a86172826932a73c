namespace Mossgrave.Engine.Tiles;

/// <summary>A tile layer as it was authored.</summary>
public sealed class TiledLayer(string name, int width, int height, PlacedTile[] cells)
{
    public string Name => name;
    public int Width => width;
    public int Height => height;
    public bool Visible { get; init; } = true;
    public float Opacity { get; init; } = 1;
    public TiledProperties Properties { get; init; } = TiledProperties.None;

    /// <summary>Row by row from the top.</summary>
    public ReadOnlySpan<PlacedTile> Cells => cells;

    /// <summary>Rows count downward from 0. Outside the layer every cell is empty.</summary>
    public PlacedTile this[int column, int row] =>
        (uint)column < (uint)width && (uint)row < (uint)height ? cells[row * width + column] : default;
}
