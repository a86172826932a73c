namespace Mossgrave.Art.People;

/// <summary>Something held in the main hand, drawn pointing up with its edge to the right.</summary>
/// <param name="Shape">Its grip is at the origin.</param>
/// <param name="Trail">The colour of its smear.</param>
internal sealed record Weapon(Cel Shape, WeaponKind Kind, Ink Trail)
{
    public int Length => -Shape.Dots.Min(dot => dot.At.Y);
}
