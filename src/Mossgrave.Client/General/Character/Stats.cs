/*
 * Keeps a character's skills, talents, abilities, level and health, and passes some of the changes
 * on to the interface. The set methods for skills, talents and abilities replace the whole table,
 * after which single skills and abilities can be updated in place. Windows are reached through a
 * null-checked current instance, so the data can be filled before they exist.
 */
namespace Mossgrave.Client;

/// <summary>A player character's progress and abilities, as the server last told them.</summary>
public sealed partial class Stats
{
    public readonly Dictionary<Skill, SkillStat> skills = [];
    public readonly Dictionary<Talent, TalentStat> talents = [];
    public readonly OrderedDictionary<Ability, AbilityStat> abilities = [];
    public int unspentTalentPoints;
    public float health = 100;
    public float maxHealth = 100;

    /// <summary>Counted from 0, as on the wire; players see <see cref="getLevel"/>.</summary>
    public int level = 1;

    public void setSkillStats(IEnumerable<SkillStat> skillStats)
    {
        skills.Clear();
        foreach (var stat in skillStats)
        {
            skills[stat.skill] = stat;
            Instance<PlayerStatusUI>.Current
                ?.setSkillExperience(stat.skill, stat.exp, stat.expNextLevel, stat.prcNextLevel, stat.level);
        }
    }

    public void updateSkill(Skill skill, int exp, int expNextLevel, float prcToLevel, int level)
    {
        // Only a skill that setSkillStats has stored is changed; an unknown one is ignored rather
        // than added.
        if (!skills.TryGetValue(skill, out var stat))
            return;

        stat.exp = exp;
        stat.expNextLevel = expNextLevel;
        stat.prcNextLevel = prcToLevel;
        stat.level = level;
    }

    /// <summary>
    /// Throws for a skill that setSkillStats has not stored, unlike the ability getters below,
    /// which fall back to 0.
    /// </summary>
    public SkillStat getSkill(Skill skill) => skills[skill];

    public void setTalents(IEnumerable<TalentStat> talentStats)
    {
        talents.Clear();
        foreach (var stat in talentStats)
            talents[stat.talent] = stat;
    }

    public TalentStat getTalentStats(Talent talent) => talents[talent];

    public void setUnspentTalentPoints(int points)
    {
        unspentTalentPoints = points;
        Instance<MainUI>.Current?.updateUnspentTalenPoints();
        Instance<PlayerStatusUI>.Current?.setUnspentTalentPoints(points);
    }

    public int getUnspentTalentPoints() => unspentTalentPoints;

    public void setAbilities(IEnumerable<AbilityStat> abilityStats)
    {
        abilities.Clear();
        foreach (var stat in abilityStats)
            abilities[stat.ability] = stat;
        // The dictionary keeps insertion order, so the HUD receives the abilities in the order in
        // which they were first listed.
        Instance<HUD>.Current?.setAbilities([.. abilities.Keys]);
    }

    public void updateAbility(Ability ability, int charges, int timeToCharge, int coolDownTime)
    {
        if (abilities.TryGetValue(ability, out var stat))
        {
            // The record is changed in place, so the ability keeps its position in the order.
            stat.updateAbility(charges, timeToCharge, coolDownTime);
        }
        else
        {
            // An ability not seen before goes to the end of the order, and the HUD is told to add
            // it before the buttons are refreshed below.
            abilities.Add(ability, new AbilityStat(ability, charges, timeToCharge, coolDownTime));
            Instance<HUD>.Current?.addAbility(ability);
        }

        Instance<HUD>.Current?.updateAbilityButtons();
    }

    public int getAbilityCharges(Ability ability) => abilities.TryGetValue(ability, out var stat) ? stat.charges : 0;

    public float getPrcToNextCharge(Ability ability) => abilities.TryGetValue(ability, out var stat) ? stat.getPrcToCharge() : 0;

    public int getLevel() => level + 1;

    public void setLevel(int level) => this.level = level;

    public float getHealth() => health;

    public float getMaxHealth() => maxHealth;

    /// <summary>
    /// Negative health is stored as 0, but nothing caps it at maxHealth.
    /// </summary>
    public void setHealth(int health) => this.health = Math.Max(health, 0);

    public void setHealth(float health, float maxHealth) => (this.health, this.maxHealth) = (Math.Max(health, 0), maxHealth);

    public void setMaxHealth(float maxHealth) => this.maxHealth = maxHealth;
}
