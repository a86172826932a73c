/*
 * Defines the mutable records that Stats keeps by skill, talent and ability, of which only the
 * ability record works out its progress from the clock.
 */
namespace Mossgrave.Client;

public sealed partial class Stats
{
    public sealed class SkillStat(Skill skill, int exp, int expNextLevel, float prcNextLevel, int level)
    {
        public Skill skill = skill;
        public int level = level;
        public int exp = exp;
        public int expNextLevel = expNextLevel;

        /// <summary>The way to the next level, from 0 to 1.</summary>
        public float prcNextLevel = prcNextLevel;
    }

    public sealed class TalentStat(Talent talent, int points, int pointsPerLevel)
    {
        public Talent talent = talent;
        public int points = points;
        public int pointsPerLevel = pointsPerLevel;
        /// <summary>
        /// Computed once at construction: 3 points at 5 per level give 15, and later writes to
        /// points leave it unchanged.
        /// </summary>
        public int value = points * pointsPerLevel;
    }

    /// <summary>An ability's charges. Moments are UTC milliseconds, durations milliseconds.</summary>
    public sealed class AbilityStat
    {
        public readonly Ability ability;
        public int charges;
        public long nextChargeTime;
        public long startChargeTime;
        public int coolDownTime;

        public AbilityStat(Ability ability, int charges, int timeToCharge, int coolDownTime)
        {
            this.ability = ability;
            updateAbility(charges, timeToCharge, coolDownTime);
        }

        public void updateAbility(int charges, int timeToCharge, int coolDownTime)
        {
            this.charges = charges;
            this.coolDownTime = coolDownTime;
            nextChargeTime = Clock.UtcMilliseconds + timeToCharge;
            // Counts back from the next charge: with 4000 ms left of a 10000 ms cooldown, the
            // cycle began 6000 ms ago and getPrcToCharge returns 0.6.
            startChargeTime = nextChargeTime - coolDownTime;
        }

        /// <summary>How much of the charge cycle has passed; above 1 when the charge is overdue.</summary>
        public float getPrcToCharge()
        {
            long elapsed = Clock.UtcMilliseconds - startChargeTime;
            // A start that is still ahead, as when timeToCharge exceeds coolDownTime, counts as no
            // progress.
            if (elapsed <= 0)
                return 0;
            // Without a cooldown there is nothing to divide by, so the charge counts as complete.
            return coolDownTime > 0 ? (float)elapsed / coolDownTime : 1;
        }
    }
}
