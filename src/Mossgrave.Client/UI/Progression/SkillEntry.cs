/*
 * Shows one skill as a clickable card. SkillsUI builds the cards, fills them through setSkill and
 * marks the tracked one; a click goes back to SkillsUI, which then refreshes the marks on every
 * card.
 */
namespace Mossgrave.Client;

/// <summary>One skill's card: its level and the way to the next.</summary>
public sealed class SkillEntry : Stack
{
    public readonly Label skillLevelText = Skin.Heading("-").InSize(20).TextCentered();
    public readonly Label trackingText = Skin.Text("Tracking").Colored(TextColor.Good);
    public readonly Bar expFill = Skin.Bar(BarColor.Progress, height: 13);

    private readonly Skill skill;
    private readonly Image edge = Skin.Highlight();

    public SkillEntry(Skill skill, string title, Sprite? icon)
    {
        this.skill = skill;

        // Empty until the server tells the progress, which it never does offline.
        expFill.amount = 0;
        Add(
            Skin.ListRow(clickButton,
                Skin.Slot(new Image(icon)),
                new Column(gap: 2, new Row(Skin.Text(title).Grow(), trackingText), expFill).Grow().Aligned(y: Align.Center),
                skillLevelText.Wide(32)).Tall(44),
            edge);
    }

    /// <summary>
    /// The bar's own caption, so the numbers stand on the bar they describe.
    /// </summary>
    public Label exp => expFill.caption;

    public void setSkill(Stats.SkillStat skillStat)
    {
        skillLevelText.Text = skillStat.level.ToString();
        exp.Text = $"{skillStat.exp} / {skillStat.expNextLevel}";
        // Passed on as it came, not worked out from exp. The bar takes 0 to 1, so 0.25 fills a
        // quarter.
        expFill.amount = skillStat.prcNextLevel;
    }

    public void highlight() => edge.Visible = trackingText.Visible = true;

    public void removeHighlight() => edge.Visible = trackingText.Visible = false;

    public void clickButton() => SkillsUI.ui.setTrackedSkill(skill);
}
