/*
 * Draws one talent's row and sends its plus and minus clicks to TalentsUI, which keeps the pending
 * points. After each change TalentsUI calls updateTalent with the row's pending points and the
 * points still free.
 */
namespace Mossgrave.Client;

/// <summary>One talent's row: what it is worth, its points, and the buttons that move them.</summary>
public sealed class TalentsEntry : Stack
{
    private static readonly Color valueColor = Color.FromHex(0xFFD500);

    public readonly Talent talent;
    public readonly Label talentValueText = Skin.Text().InBold(), talentPointsText = Skin.Text().TextCentered();
    public readonly Button addPointButton, takePointButton;

    public TalentsEntry(Talent talent, string title, string effect)
    {
        this.talent = talent;
        // The talent's number is the index into StatIcons, so the two orders must agree.
        Add(Skin.Inset(new Row(gap: 5,
            Skin.Slot(new Image(Skin.StatIcons[(int)talent]) { Scale = new(2) }).Sized(28),
            new Column(new Row(Skin.Gap, Skin.Text(title), talentValueText), Skin.Caption(effect))
                .Grow().Aligned(y: Align.Center),
            takePointButton = Skin.IconButton("minus", takePoint).Centered(),
            talentPointsText.Wide(18),
            addPointButton = Skin.IconButton("plus", spendPoint, Tone.Green).Centered()).Grow()).Padded(7, 4).Tall(44));
    }

    public void updateTalent(int spentPoints, int unspentPoints)
    {
        // Played offline, the character has no talents.
        var stat = Player.player.stats.talents.GetValueOrDefault(talent) ?? new Stats.TalentStat(talent, 0, 0);
        // Accepted plus pending points: 3 accepted and 2 pending, at 4 per level, show 5 points
        // and a value of 20.
        int points = stat.points + spentPoints;

        addPointButton.Interactable = unspentPoints > 0;
        // Only points added in this visit can be taken back, so the button goes away at zero.
        takePointButton.Concealed = spentPoints == 0;
        talentValueText.Text = (points * stat.pointsPerLevel).ToString();
        talentValueText.Color = spentPoints > 0 ? Color.Green : valueColor;
        talentPointsText.Text = points.ToString();
        talentPointsText.Color = spentPoints > 0 ? Color.Green : Color.White;
    }

    public void spendPoint() => TalentsUI.ui.spendPoint(talent);

    public void takePoint() => TalentsUI.ui.takePoint(talent);
}
