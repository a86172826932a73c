namespace Mossgrave.Sandbox;

/// <summary>An NPC: a monster or a villager. Its type id names its look and settings in the client's content.</summary>
public class Creature(int id, int typeId, string name, NPCType role) : Actor(id, name)
{
    public override EntityType Kind => EntityType.NPC;

    public bool IsAggressive { get; set; }

    public bool IsStunned { get; set => Change(ref field, value, Changes.STATUS); }

    /// <summary>Read when the creature comes into view; a change after that needs a message of its own.</summary>
    public bool HasNotice { get; set; }

    internal override void WriteEntry(Message viewport, bool isNew)
    {
        Changes groups = isNew ? Changes.INFO | Changes.POSITION | Changes.STATUS : ChangedGroups();
        viewport.Int(Id).Int((int)groups);
        if (groups.HasFlag(Changes.INFO))
            viewport.Byte((int)role).Short(typeId).Byte(Level - 1).Text(Name).Bool(HasNotice);
        viewport.Bool(IsAggressive);
        if (groups.HasFlag(Changes.POSITION))
            viewport.Point(Position);
        if (groups.HasFlag(Changes.STATUS))
            viewport.Float(Health).Float(MaxHealth).Bytes(IsStunned ? [1, (byte)EffectType.STUN] : [0]);
    }

    // An NPC's name travels in its info group.
    private Changes ChangedGroups() =>
        Unsent & (Changes.INFO | Changes.POSITION | Changes.STATUS) | (Unsent.HasFlag(Changes.NAME) ? Changes.INFO : 0);
}
