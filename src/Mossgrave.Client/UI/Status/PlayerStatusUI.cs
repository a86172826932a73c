namespace Mossgrave.Client;

/// <summary>The local player's portrait, health and experience, and the progress of one skill.</summary>
public sealed partial class PlayerStatusUI : PortraitUI
{
    public Skill trackedSkill = Skill.MINING;

    private bool isHpTextWanted;

    public static PlayerStatusUI ui => Instance<PlayerStatusUI>.Required;

    /// <summary>A dead player is only remembered, so that there is a face to show on revival.</summary>
    public override void updateAppearance(PlayerEntity player)
    {
        if (player.isDead) playerEntity = player;
        else base.updateAppearance(player);
    }

    public void updateHealth(float health, float maxHealth) =>
        (healthBar.amount, hpText.Text) = (health / maxHealth, $"{(int)health} / {(int)maxHealth}");

    /// <param name="level">As it is shown.</param>
    public void setLevelExperience(int exp, int nextLevelExp, float prcToLevel, int level) =>
        (expBar.amount, expText.Text, levelText.Text) = (prcToLevel, $"{exp} / {nextLevelExp}", level.ToString());

    public void setTrackedSkill(Skill skill)
    {
        trackedSkill = skill;
        if (Player.player.stats.skills.TryGetValue(skill, out var stat))
        {
            setSkillExperience(skill, stat.exp, stat.expNextLevel, stat.prcNextLevel, stat.level);
            return;
        }

        // Played offline no server has sent the skills: the bar names the skill and knows no more.
        (skillExpBar.amount, skillExpText.Text, skillLevelText.Text) = (0, skill.ToString(), "-");
        skillIcon.Sprite = Skin.SkillIcons.ElementAtOrDefault((int)skill);
    }

    public void setSkillExperience(Skill skill, long exp, long nextLevelExp, float prcToLevel, int level)
    {
        if (skill != trackedSkill) return;

        skillExpBar.amount = prcToLevel;
        skillExpText.Text = $"{skill} {exp} / {nextLevelExp}";
        skillLevelText.Text = level.ToString();
        skillIcon.Sprite = Skin.SkillIcons.ElementAtOrDefault((int)skill);
    }

    public void setUnspentTalentPoints(int points) =>
        (unspentTalenPoints.Text, levelUpObj.Visible) = (points.ToString(), points > 0);

    public void showHpText() => hpText.Visible = isHpTextWanted = true;

    public void hideHpText() => hpText.Visible = isHpTextWanted = false;

    protected override void OnWake() => Instance<PlayerStatusUI>.Claim(this);

    protected override void OnFrame() => hpText.Visible = isHpTextWanted || healthBar.IsHovered;
}
