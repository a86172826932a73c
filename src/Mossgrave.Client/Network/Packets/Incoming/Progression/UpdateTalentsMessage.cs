/*
 * Hands the full talent list and the unspent points to the player's stats, then shows the talents
 * window again if it is open.
 */
namespace Mossgrave.Client;

/// <summary>Every talent, and the points not yet spent.</summary>
public sealed class UpdateTalentsMessage : Packet
{
    public List<Stats.TalentStat> talents = [];
    public int unspentTalentPoints;

    public override void decode(BigEndianBinaryReader data)
    {
        talents = data.ReadTalents();
        unspentTalentPoints = data.ReadInt16();
    }

    public override void run()
    {
        Player.player.stats.setTalents(talents);
        Player.player.stats.setUnspentTalentPoints(unspentTalentPoints);
        // Runs last, so that both stats are set by then.
        if (TalentsUI.ui.isOpen) TalentsUI.ui.Show();
    }
}
