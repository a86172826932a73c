using Mossgrave.Art.People;

namespace Mossgrave.Art.Creatures;

/// <summary>A creature that fights.</summary>
internal abstract class Monster : Creature
{
    /// <summary>Five cels, played over a lunge: two that wind up, the blow, and two that recover.</summary>
    public abstract Cel[] Attack(Facing facing);

    public abstract Cel Wince(Facing facing);

    /// <summary>The last cel is the corpse.</summary>
    public abstract Cel[] Death();
}
