/*
 * Adds up talents and item bonuses once, in the constructor, and derives the damage range from the
 * sums. The order there matters: the totals are filled first, then the worn weapon sets the damage
 * type, and only then can power pick the talent that the damage grows with. Nothing is recomputed
 * later, so changed stats or equipment need a new instance.
 */
namespace Mossgrave.Client;

/// <summary>What talents and worn items add up to. Penalties on items are not counted.</summary>
public sealed class StatTotals
{
    private const int POWER_PER_DAMAGE = 6;
    private const float UNARMED_SHARE = 0.25f;

    public readonly int damageLow, damageHigh;
    public readonly EquipmentItem.DamageType damageType = EquipmentItem.DamageType.FISTY_CUFFS;

    private readonly Dictionary<Talent, int> totals = [];

    public StatTotals(Stats stats, IEnumerable<Item?> equipment)
    {
        // OfType drops empty places (null) along with items that are not equipment.
        EquipmentItem[] worn = [.. equipment.OfType<EquipmentItem>()];
        foreach (var talent in Enum.GetValues<Talent>())
            totals[talent] = stats.getTalentStats(talent).value + worn.Sum(item => Math.Max(0, bonusOf(item, talent)));

        // The last weapon in the sequence decides; without one, the initial FISTY_CUFFS stays.
        damageType = worn.LastOrDefault(item => item.equipmentType == EquipmentType.Weapon)?.damageType ?? damageType;
        if (damageType == EquipmentItem.DamageType.FISTY_CUFFS)
        {
            // The cast keeps the fraction: a power of 20 gives 20 / 6 * 0.25 = 0.83, rounded up to
            // 1. Damage on worn items is left out here.
            damageLow = damageHigh = (int)MathF.Ceiling((float)this[power] / POWER_PER_DAMAGE * UNARMED_SHARE);
            return;
        }

        // Integer division drops the remainder, so a power of 20 adds 3 to both ends.
        damageLow = worn.Sum(item => Math.Max(0, item.damageLow)) + this[power] / POWER_PER_DAMAGE;
        damageHigh = worn.Sum(item => Math.Max(0, item.damageHigh)) + this[power] / POWER_PER_DAMAGE;
    }

    /// <summary>The stat that the damage grows with.</summary>
    public Talent power => damageType == EquipmentItem.DamageType.MAGIC_POWER ? Talent.MAGIC_POWER : Talent.ATTACK_POWER;

    public string damageText => damageLow == damageHigh ? $"{damageLow}" : $"{damageLow} - {damageHigh}";

    public int this[Talent talent] => totals[talent];

    public static int bonusOf(EquipmentItem item, Talent talent) => talent switch
    {
        Talent.HEALTH => item.health,
        Talent.MAGIC_POWER => item.magicPower,
        Talent.ATTACK_POWER => item.attackPower,
        Talent.ARMOR => item.armor,
        Talent.CRITICAL_DAMAGE => item.criticalDamage,
        Talent.CRITICAL_CHANCE => item.criticalChance,
        Talent.HEALTH_REGEN => item.healthRegen,
        Talent.DODGE_CHANCE => item.dodge,
        Talent.FOCUS => item.focus,
        Talent.COOLDOWN_REDUCTION => item.cooldownReduction,
        _ => 0,
    };
}
