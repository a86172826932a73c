/*
 * Adds experience, turns it into levels and talent points, and reports the result in a single
 * message.
 */
namespace Mossgrave.Sandbox;

/// <summary>The character's experience, and the levels that it brings.</summary>
public sealed class Progression(World world) : Feature(world)
{
    private const int CharacterTrack = -1;
    private const int TalentPointsPerLevel = 2;

    public void Grant(int experience)
    {
        int before = Player.Level;
        // ExperienceNeeded is read again for each level. If 100 and then 150 were needed, 270 from
        // zero would give two levels, four talent points and 20 left over.
        for (Player.Experience += experience; Player.Experience >= Player.ExperienceNeeded; Player.Level++)
        {
            Player.Experience -= Player.ExperienceNeeded;
            Player.UnspentTalentPoints += TalentPointsPerLevel;
        }

        bool isLevelUp = Player.Level > before;
        var update = new Message(PacketType.UPDATE_EXP).Short(CharacterTrack);
        Player.WriteExperience(update);
        // The talent points follow only a true flag.
        Send(isLevelUp ? update.Bool(true).Short(Player.UnspentTalentPoints) : update.Bool(false));
        if (isLevelUp)
            World.Feature<Abilities>().TeachLastAbility();
    }
}
