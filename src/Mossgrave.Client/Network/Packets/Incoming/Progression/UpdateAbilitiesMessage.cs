/*
 * Hands the player's stats a full ability list, read as a byte count and then, per entry, an
 * ability id followed by its charges.
 */
namespace Mossgrave.Client;

/// <summary>Every ability that the player has.</summary>
public sealed class UpdateAbilitiesMessage : Packet
{
    public List<Stats.AbilityStat> abilities = [];

    public override void decode(BigEndianBinaryReader data) =>
        abilities = data.ReadList(data.ReadByte(), static entry => entry.ReadCharges(entry.ReadAbility()));

    public override void run() => Player.player.stats.setAbilities(abilities);
}
