namespace Mossgrave.Client;

/// <summary>The player's gathering and crafting skills. Clicking one has the status bar track it.</summary>
public sealed partial class SkillsUI : BaseUI
{
    public static SkillsUI ui => Instance<SkillsUI>.Required;

    private static Button mainUIButton => MainUI.ui.skillsButton;

    public override void Show()
    {
        mainUIButton.Interactable = false;
        foreach (var (skill, stat) in Player.player.stats.skills) skillEntries.GetValueOrDefault(skill)?.setSkill(stat);
        markTrackedSkill();

        MainUI.ui.Show("Skills", this);
        base.Show();
        UIManager.instance.activeUI = this;
    }

    public override void Hide()
    {
        mainUIButton.Interactable = true;
        base.Hide();
        UIManager.instance.Hide(this);
        MainUI.ui.ShowSidePanel();
    }

    public void setTrackedSkill(Skill skill)
    {
        PlayerStatusUI.ui.setTrackedSkill(skill);
        markTrackedSkill();
    }

    protected override void OnWake() => Instance<SkillsUI>.Claim(this);

    private void markTrackedSkill()
    {
        foreach (var (skill, entry) in skillEntries)
        {
            if (skill == PlayerStatusUI.ui.trackedSkill) entry.highlight();
            else entry.removeHighlight();
        }
    }
}
