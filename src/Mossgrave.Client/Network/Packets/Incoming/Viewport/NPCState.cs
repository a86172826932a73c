/*
 * Decodes one NPC's part of a viewport update and applies it to an Npc. The constructor reads the
 * id and the change flags, then only the groups that the flags announce. applyTo tests the same
 * flags, so the defaults of an unsent group do not overwrite the NPC's values. The aggressive flag
 * belongs to no group and is in every entry.
 */
using System.Collections.Frozen;

namespace Mossgrave.Client;

/// <summary>One NPC's entry in a viewport. A group that was not sent keeps its defaults.</summary>
public readonly struct NPCState
{
    /// <summary>
    /// An entry without any group: id, change flags and aggressive flag, 4 + 4 + 1 = 9 bytes.
    /// </summary>
    public const int LEAST_WIRE_BYTES = 2 * sizeof(int) + sizeof(bool);

    public readonly int entityID;
    public readonly Entity.Changes changes;
    public readonly int npcTypeID;

    /// <summary>As shown to the player, counted from 1.</summary>
    public readonly int level;
    public readonly string name = "";
    public readonly bool hasNotice;
    public readonly bool isAggressive;
    public readonly Vector2 position;
    public readonly float health;
    public readonly float maxHealth;
    public readonly IReadOnlySet<EffectType> effects = FrozenSet<EffectType>.Empty;

    public NPCState(BigEndianBinaryReader data)
    {
        entityID = data.ReadInt32();
        // Must be set before the first call of has, which tests it.
        changes = (Entity.Changes)data.ReadInt32();
        if (has(Entity.Changes.INFO))
        {
            data.Skip(sizeof(byte)); // the kind, which the NPC's own settings give as well
            npcTypeID = data.ReadInt16();
            level = data.ReadByte() + 1;
            name = data.ReadString();
            hasNotice = data.ReadBoolean();
        }

        isAggressive = data.ReadBoolean();
        // Either flag brings the same single position, so it is read once even when both are set.
        if (has(Entity.Changes.POSITION | Entity.Changes.ABSOLUTE_POSITION))
            position = data.ReadPosition();

        if (has(Entity.Changes.STATUS))
        {
            health = data.ReadSingle();
            maxHealth = data.ReadSingle();
            // A count of 0 keeps the shared empty set and allocates nothing; duplicate effects
            // merge in the set.
            if (data.ReadByte() is > 0 and var effectCount)
                effects = data.ReadList(effectCount, static effect => (EffectType)effect.ReadByte()).ToHashSet();
        }
    }

    /// <summary>Whether the entry carries any of these groups.</summary>
    public bool has(Entity.Changes groups) => (changes & groups) != 0;

    public void applyTo(Npc npc)
    {
        // A dead NPC ignores the whole entry, even one that carries new health.
        if (npc.isDead) return;

        if (has(Entity.Changes.POSITION)) npc.addPosition(position);
        if (has(Entity.Changes.STATUS))
        {
            npc.setHealth(health, maxHealth);
            npc.updateEffects(effects);
        }
        if (has(Entity.Changes.INFO))
        {
            npc.setLevel(level);
            npc.setName(name);
        }
        npc.setAggressive(isAggressive);
    }
}
