/*
 * Reads one ability's id, charge count and two times, and hands them to the player's stats.
 */
namespace Mossgrave.Client;

/// <summary>The charges of one ability; times are in milliseconds.</summary>
public sealed class UpdateAbilityMessage : Packet
{
    public Ability ability = Ability.SELF_HEAL;
    public int charges;
    public int timeToCharge;
    public int coolDownTime;

    public override void decode(BigEndianBinaryReader data)
    {
        // An unknown id throws here, before the other fields are read.
        ability = data.ReadAbility();
        charges = data.ReadByte();
        timeToCharge = data.ReadInt32();
        coolDownTime = data.ReadInt32();
    }

    public override void run() => Player.player.stats.updateAbility(ability, charges, timeToCharge, coolDownTime);
}
