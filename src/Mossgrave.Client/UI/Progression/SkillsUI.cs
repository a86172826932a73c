/*
 * Fills the cards from the player's stats each time the window is shown, and marks the tracked
 * one. The choice itself is kept by PlayerStatusUI, not here.
 */
namespace Mossgrave.Client;

/// <summary>The player's gathering and crafting skills. Clicking one has the status bar track it.</summary>
public sealed partial class SkillsUI : FramedUI
{
    public static SkillsUI ui => Instance<SkillsUI>.Required;

    public override void Show()
    {
        // A skill without a card is skipped.
        foreach (var (skill, stat) in Player.player.stats.skills) skillEntries.GetValueOrDefault(skill)?.setSkill(stat);
        markTrackedSkill();
        menu.Show("Skills", this, menu.skillsButton);
        base.Show();
    }

    public void setTrackedSkill(Skill skill)
    {
        // Comes first, because markTrackedSkill reads the choice back from the status bar.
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
