namespace Mossgrave.Engine.Physics;

/// <summary>An upright box whose centre lies at <see cref="Offset"/> from its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    public Vector2 Offset { get; set => Reshape(ref field, value); }

    public override Rect Bounds => Shape.BoundsOf(Rect.FromCenter(Offset, Size), Owner.WorldMatrix);

    public override bool Overlaps(in Shape shape) => shape.Overlaps(Bounds);
}
