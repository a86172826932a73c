/*
 * Moves points between the player's unspent pool and the talents' Spent counts, so their sum stays
 * the same whichever request arrives. Both handlers change the player first and then call Report,
 * which sends the new state and refreshes maximum health.
 */
namespace Mossgrave.Sandbox;

/// <summary>Spending talent points, and buying them back.</summary>
public sealed class Talents : Feature
{
    private const int ResetPrice = 500;

    public Talents(World world) : base(world)
    {
        On(PacketType.SPEND_TALENT_POINTS, Spend);
        On(PacketType.RESET_TALENTS, _ => Reset());
    }

    private void Spend(Request request)
    {
        for (int left = request.Byte(); left > 0; left--)
        {
            TalentPoints talent = Player.Talents[request.Byte()];
            // Clamped to what is left at this moment: with 5 unspent, requests for 3 and then 4
            // give 3 and then 2.
            int points = Math.Clamp(request.Short(), 0, Player.UnspentTalentPoints);
            talent.Spent += points;
            Player.UnspentTalentPoints -= points;
        }
        Report();
    }

    private void Reset()
    {
        if (Player.Gold < ResetPrice) return;

        Player.Gold -= ResetPrice;
        foreach (TalentPoints talent in Player.Talents)
        {
            Player.UnspentTalentPoints += talent.Spent;
            talent.Spent = 0;
        }
        Report();
    }

    private void Report()
    {
        var message = new Message(PacketType.UPDATE_TALENTS);
        Player.WriteTalents(message);
        Send(message);
        Player.RefreshMaxHealth();
    }
}
