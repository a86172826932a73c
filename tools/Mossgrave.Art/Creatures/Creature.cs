using Mossgrave.Art.People;

namespace Mossgrave.Art.Creatures;

/// <summary>An NPC's cels round its soles, facing south, east or north.</summary>
internal abstract class Creature
{
    public abstract string Name { get; }

    public virtual float ShadowRadius => 7.5f;

    public virtual int IdleFps => 4;

    public abstract Cel[] Idle(Facing facing);

    public abstract Cel[] Walk(Facing facing);
}
