namespace Mossgrave.Engine.Tiles;

/// <summary>What a cell holds, packed as Tiled packs it: a tile number from 1, with the flips in the top bits.</summary>
public readonly record struct PlacedTile(uint Bits)
{
    private const uint FlipXBit = 1u << 31;
    private const uint FlipYBit = 1u << 30;
    private const uint DiagonalBit = 1u << 29;
    private const uint NumberBits = (1u << 28) - 1;

    /// <summary>The tile's id, counted from 0 across the map's tilesets; -1 in an empty cell.</summary>
    public int Id => (int)(Bits & NumberBits) - 1;

    public bool IsEmpty => (Bits & NumberBits) == 0;
    public bool FlipX => (Bits & FlipXBit) != 0;
    public bool FlipY => (Bits & FlipYBit) != 0;
    public bool FlipDiagonal => (Bits & DiagonalBit) != 0;
    public bool IsFlipped => (Bits & (FlipXBit | FlipYBit | DiagonalBit)) != 0;

    /// <summary>The flips of a picture of this size as a transform that keeps its bottom left corner on the cell's.</summary>
    public Matrix3x2 Transform(Vector2 size)
    {
        var transform = Matrix3x2.Identity;
        if (FlipDiagonal)
        {
            transform = new Matrix3x2(0, -1, -1, 0, size.Y, size.X);
            size = new Vector2(size.Y, size.X);
        }

        if (FlipX)
            transform *= new Matrix3x2(-1, 0, 0, 1, size.X, 0);
        if (FlipY)
            transform *= new Matrix3x2(1, 0, 0, -1, 0, size.Y);
        return transform;
    }

    internal PlacedTile WithId(int id) => new((Bits & ~NumberBits) | (uint)(id + 1));
}
