namespace Mossgrave.Sandbox;

/// <summary>A character's level and experience in one skill.</summary>
public sealed class SkillProgress(Skill skill)
{
    private const int ExperiencePerLevel = 50;

    public int Level { get; set; } = 1;

    /// <summary>Gained since the last level.</summary>
    public int Experience { get; set; }

    public int ExperienceNeeded => Level * ExperiencePerLevel;

    /// <summary>Adds experience, and returns the message that tells the client.</summary>
    public Message Gain(int experience)
    {
        int levelBefore = Level;
        for (Experience += experience; Experience >= ExperienceNeeded; Level++)
            Experience -= ExperienceNeeded;

        Message message = new Message(PacketType.UPDATE_EXP).Short((int)skill);
        Write(message);
        return message.Bool(Level > levelBefore);
    }

    /// <summary>Writes the experience and the level, as both the spawn and an update carry them.</summary>
    public void Write(Message message) => message.Experience(Experience, ExperienceNeeded).Byte(Level);
}
