namespace Mossgrave.Client;

/// <summary>The stats that talent points and equipment raise.</summary>
public enum Talent
{
    HEALTH = 0,
    MAGIC_POWER = 1,
    ATTACK_POWER = 2,
    ARMOR = 3,
    CRITICAL_DAMAGE = 4,
    CRITICAL_CHANCE = 5,
    HEALTH_REGEN = 6,
    DODGE_CHANCE = 7,
    FOCUS = 8,
    COOLDOWN_REDUCTION = 9,
}
