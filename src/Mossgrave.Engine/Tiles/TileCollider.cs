using Mossgrave.Engine.Physics;

namespace Mossgrave.Engine.Tiles;

/// <summary>A map's collision boxes as authored, hidden layers included. Changing a layer's tiles leaves them alone.</summary>
public sealed class TileCollider(TiledMap map) : Collider
{
    public override Rect Bounds =>
        new Rect(0, -map.Height * map.CellSize.Y, map.Width * map.CellSize.X, map.Height * map.CellSize.Y)
            .Grown(map.LargestTile.Y).Moved(Owner.Position.XY());

    public override bool Overlaps(in Shape shape) => map.Blocks(shape with { Center = shape.Center - Owner.Position.XY() });
}
