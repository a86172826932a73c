/*
 * Keeps the points a player adds as a draft beside the accepted stats. Show empties the draft, the
 * rows' buttons change it through changePoints, and acceptChanges sends it; the stats themselves
 * are only read here. A reset is a separate request, sent after a confirmation.
 */
namespace Mossgrave.Client;

/// <summary>Shares out unspent talent points. Nothing counts until it is accepted and the server has answered.</summary>
public sealed partial class TalentsUI : FramedUI
{
    public const int resetGoldCost = 500;

    /// <summary>The points added in this visit.</summary>
    private readonly Dictionary<Talent, int> spentPoints = [];

    public static TalentsUI ui => Instance<TalentsUI>.Required;

    private static bool canAffordReset => Player.player.inventory.gold >= resetGoldCost;

    /// <summary>
    /// Worked out afresh on each read: 5 free points with 2 drafted for health and 1 for armor
    /// leave 2.
    /// </summary>
    private int unspentPoints => Player.player.stats.unspentTalentPoints - spentPoints.Values.Sum();

    public override void Show()
    {
        spentPoints.Clear();
        resetGoldCostText.Color = canAffordReset ? TextColor.Gold : TextColor.Bad;
        updateUnspentPoints();
        menu.Show("Talents", this, menu.talentsButton);
        base.Show();
    }

    public void spendPoint(Talent talent) => changePoints(talent, 1);

    public void takePoint(Talent talent) => changePoints(talent, -1);

    public void acceptChanges()
    {
        if (spentPoints.Count > 0) Network.send(new SpendTalentPointsRequest(spentPoints));
        Hide();
    }

    public void requestPointsReset()
    {
        if (!canAffordReset) return;

        string question = $"Are you sure you want to reset your talent points for {resetGoldCost} gold?";
        ConfirmUI.ui.Show(resetPoints, question, "Lets do it", "Cancel");
    }

    public void resetPoints(bool confirm)
    {
        if (confirm) Network.send(new ResetTalentPointsRequest());
    }

    protected override void OnWake() => Instance<TalentsUI>.Claim(this);

    private void changePoints(Talent talent, int by)
    {
        // Held at zero from below. The upper limit is kept by the rows, which disable plus when no
        // points are left.
        spentPoints[talent] = Math.Max(spentPoints.GetValueOrDefault(talent) + by, 0);
        updateUnspentPoints();
    }

    private void updateUnspentPoints()
    {
        unspentPointsText.Text = "Unspent Points: " + unspentPoints;
        // All rows are refreshed, not just the changed one, since the points left decide every
        // plus button.
        foreach (var entry in talentsEntriesList) entry.updateTalent(spentPoints.GetValueOrDefault(entry.talent), unspentPoints);
    }
}
