/*
 * Lists the known hits as a fixed set of shared instances, looked up by number. Each hit's static
 * field calls the private constructor, which also registers the new instance in values, and FromID
 * reads that table. Because no other code can construct one, hits can be compared by reference.
 */
namespace Mossgrave.Client;

/// <summary>A kind of hit: the sound it makes on its target, and whether it ends a projectile.</summary>
public sealed class HitType
{
    /// <summary>
    /// Must stay above the hits: static fields are initialised in textual order, and the
    /// constructor adds to this table.
    /// </summary>
    private static readonly Dictionary<int, HitType> values = [];

    public static readonly HitType MISS = new(0, "Miss");
    public static readonly HitType MELEE = new(1, "SwordHit");
    public static readonly HitType SWORD_HIT = new(2, "SwordHit");
    public static readonly HitType SPEAR_HIT = new(3, "SpearHit");
    public static readonly HitType BOW_HIT = new(4, "BowHit", isProjectile: true);
    public static readonly HitType DAGGER_HIT = new(5, "DaggerHit");
    public static readonly HitType STAFF_HIT = new(6, "StaffHit");
    public static readonly HitType INSTRUMENT_HIT = new(7, "InstrumentHit", isProjectile: true);
    public static readonly HitType WAND_HIT = new(8, "WandHit", isProjectile: true);
    public static readonly HitType MACE_HIT = new(9, "MaceHit");
    public static readonly HitType FROZEN = new(10, "");
    /// <summary>
    /// Shares its sound with PURIFY_HIT and PURIFY_HEAL but, unlike them, is no projectile.
    /// </summary>
    public static readonly HitType HEAL = new(11, "PurifyHit");
    public static readonly HitType TOMATO_HIT = new(12, "TomatoHit", isProjectile: true);
    public static readonly HitType THOUSAND_KNIVES_HIT = new(13, "ThousandKnivesHit");
    public static readonly HitType SHURIKEN_STORM_HIT = new(14, "ShurikenHit", isProjectile: true);
    public static readonly HitType PURIFY_HIT = new(15, "PurifyHit", isProjectile: true);
    public static readonly HitType GROUND_STOMP_HIT = new(16, "GroundStompHit");
    public static readonly HitType FERAL_STRIKE_HIT = new(17, "FeralStrikeHit");
    public static readonly HitType FREEZE_HIT = new(18, "FreezeHit", isProjectile: true);
    public static readonly HitType HELLFIRE_HIT = new(19, "HellfireHit");
    public static readonly HitType PURIFY_HEAL = new(20, "PurifyHit", isProjectile: true);
    public static readonly HitType HOLY_NOVA_HIT = new(21, "HolyNovaHit");

    public readonly int id;
    public readonly string soundEvent;
    public readonly bool isProjectile;

    private HitType(int id, string soundEvent, bool isProjectile = false)
    {
        this.id = id;
        this.soundEvent = soundEvent;
        this.isProjectile = isProjectile;
        // Add throws on a duplicate id, which makes the type's initialisation fail, so each hit
        // needs an id of its own.
        values.Add(id, this);
    }

    /// <summary>
    /// Gives null for an id that is not listed, such as 21.
    /// </summary>
    public static HitType? FromID(int id) => values.GetValueOrDefault(id);
}
